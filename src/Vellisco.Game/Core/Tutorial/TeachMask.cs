namespace Vellisco.Game.Core;

/// <summary>
/// Darkens its parent's area but for a hole that shrinks onto a target. From the start, presses pass only where the hole will end.
/// While a pop-up that opened after it shows, it steps back, and takes no press.
/// </summary>
public abstract class TeachMask : Component, IHitFilter
{
    protected const float UsualSeconds = 0.3f;

    private static readonly List<TeachMask> Shown = [];

    private readonly Spotlight shade;
    private long shownOnTurn;
    private bool isBack;

    protected TeachMask(string name, float cornerRadius)
    {
        shade = new(Palette.Backdrop) { CornerRadius = cornerRadius };
        BuildOn(new Node(name) { new Node("Shade") { shade }.Untouchable() }.Solid());
    }

    protected Node? targetRT { get; private set; }

    /// <summary>In this node's space.</summary>
    protected Rect FinalHole { get; private set; }

    public void ClearTaget() => targetRT = null;

    /// <summary>A spotlight stands on the screen, not stepped back under a pop-up.</summary>
    public static bool AnyShowing() => Shown.Exists(mask => !mask.isBack);

    /// <summary>Whether a spotlight that darkens, shown after that turn of <see cref="Front"/>, stands on the screen.</summary>
    public static bool AnyShowingAfter(long turn)
    {
        // A plain loop: a lambda over the turn would be made anew on every call, and floating things ask every frame.
        foreach (var mask in Shown)
        {
            if (!mask.isBack && mask.shownOnTurn > turn && mask.shade.Color != Color.Clear)
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        shownOnTurn = Front.NextTurn();
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        StepBack(false);
    }

    protected override void OnLateUpdate() => StepBack(PopupFrame.AnyShowingAfter(shownOnTurn));

    /// <summary>Whether a press at this point is stopped.</summary>
    public abstract bool IsRaycastLocationValid(Vector2 screenPoint);

    bool IHitFilter.Catches(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    private void StepBack(bool back)
    {
        if (back != isBack)
            (isBack, Node.TakesInput, shade.Node.Alpha) = (back, !back, back ? 0 : 1);
    }

    /// <param name="holeSize">Is given the target's size, in this node's space.</param>
    protected void Aim(Node target, Func<Vector2, Vector2> holeSize, float seconds, bool transparent = false)
    {
        var area = Rect.Between(Node.WorldToLocal(target.WorldRect.Min), Node.WorldToLocal(target.WorldRect.Max));
        (targetRT, FinalHole) = (target, Rect.Around(area.Center, holeSize(area.Size)));

        var toFarthestCorner = Vector2.Abs(area.Center - Node.Rect.Center) + Node.Size / 2;
        var wideOpen = new Vector2(2 * toFarthestCorner.Length());
        shade.Color = transparent ? Color.Clear : Palette.Backdrop;
        shade.Node.KillTweens();
        shade.Node.Animate(seconds, Shrink, Ease.Linear).Unscaled();
        Shrink(0);

        void Shrink(float progress) => shade.Hole = Rect.Around(area.Center, Vector2.Lerp(wideOpen, FinalHole.Size, progress));
    }
}
