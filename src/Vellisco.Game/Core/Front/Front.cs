namespace Vellisco.Game.Core;

/// <summary>
/// The one owner of what stands in front, for every area. Pop-ups that open by themselves wait in one line and open one at a time,
/// each once the one before has closed: those of the home screen and the house, and those that a level's result raises (a gift,
/// the rating, what the stars unlocked, the tips that follow), which open over the result in their turn. A lesson begins only
/// while nothing else stands in front; and whatever comes to the front takes a turn, so that a lesson, a toast or a bubble steps
/// back while a shade that came after it shows.
/// </summary>
public sealed class Front : RunService<Front>
{
    /// <summary>After one pop-up of the line has opened, the next waits this long, so that one that opens a step late is seen.</summary>
    private const float SettleSeconds = 0.3f;

    private static long lastTurn;

    private readonly List<(Component Owner, Action Open)> line = [];
    private float nextOpening;

    /// <summary>A pop-up shows now, or one of the line is still to open.</summary>
    public static bool PopupShowing => PopupFrame.AnyShowing() || Shared.line.Count > 0;

    /// <summary>A lesson's cover or spotlight stands on the screen.</summary>
    public static bool LessonShowing => TutorMgr.instance.IsPointing || TeachMask.AnyShowing();

    /// <summary>Nothing stands in front that a lesson would lie over or under.</summary>
    public static bool MayBeginLesson => !PopupShowing && !LessonShowing;

    /// <summary>The next turn: what comes to the front later stands before what came earlier.</summary>
    public static long NextTurn() => ++lastTurn;

    /// <summary>Whether a pop-up, or with <paramref name="lessonsToo"/> a lesson's cover, that came after that turn shows now.</summary>
    public static bool IsShadedAfter(long turn, bool lessonsToo)
    {
        if (PopupFrame.AnyShowingAfter(turn))
            return true;

        return lessonsToo && (TutorMgr.instance.IsPointingAfter(turn) || TeachMask.AnyShowingAfter(turn));
    }

    /// <summary>
    /// Opens a pop-up that nobody asked for once every pop-up before it in the line has closed. It is dropped if its owner has
    /// gone by then, as the screens of a scene go with it.
    /// </summary>
    public static void OpenByItself(Component owner, Action open) => Shared.line.Add((owner, open));

    /// <summary>What that owner still has waiting in the line will not open, as when a level's result is closed before its turn.</summary>
    public static void Withdraw(Component owner) => Shared.line.RemoveAll(waiting => waiting.Owner == owner);

    protected override void OnUpdate()
    {
        line.RemoveAll(waiting => waiting.Owner.IsDestroyed);
        if (line.Count == 0 || PopupFrame.AnyHoldingTheLine() || Time.UnscaledNow < nextOpening)
            return;

        var (owner, open) = line[0];
        line.RemoveAt(0);
        nextOpening = Time.UnscaledNow + SettleSeconds;
        Log.Guard(open, owner);
    }
}
