/*
 * Draws the three-tab bar and reports a tap by its tab number to the callback it was built with,
 * leaving the lists to ChapterListController. InitChapterTitle turns stars, travel state and new
 * levels into the two lock flags, the padlocks and the badges. UpdateUIState then paints the
 * chosen tab and reads those flags to grey the locked ones, so the controller calls the two in
 * that order. The arrays share one index: 0 story, 1 friends, 2 travel.
 */
namespace Vellisco.Game.Story;

/// <summary>The browser's three tabs. A locked one is drawn grey with a padlock, and a badge marks one with new levels.</summary>
public sealed class ChapterTitleButtons : VoSingleMono<ChapterTitleButtons>
{
    private static readonly Color LockedInk = Color.FromBytes(159, 159, 159);
    private static readonly Color RestingInk = Color.FromBytes(55, 55, 55);
    private static readonly string[] TabKeys = ["ID_ChapterTab_story", "ID_ChapterTab_character", "ID_ChapterTab_travel"];
    private static readonly string[] TabNames = ["storyTab", "characterTab", "travelTab"];

    private readonly ThemedButton[] btnArray;
    private readonly Node[] newImages;
    private readonly Node lockIamge;
    private readonly Node lockTravelIamge;

    public ChapterTitleButtons(Action<int> onTab)
    {
        btnArray = new ThemedButton[TabKeys.Length];
        newImages = new Node[TabKeys.Length];
        var bar = new Node(nameof(ChapterTitleButtons), Place.Fill) { Ui.Face(Palette.Cream, Plate.Round) };
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // The click handler needs its own copy: a for loop has one i for all its passes, so a
            // handler holding i would report 3 once the loop has ended.
            var tab = i;
            var third = Place.Fill with { AnchorMin = new(i / 3f, 0), AnchorMax = new((i + 1) / 3f, 1), SizeDelta = new(-24, -24) };
            var button = bar.Add(Ui.Button(TabNames[i], third, Texts.Get(TabKeys[i]), () => onTab(tab), Palette.Cream));
            newImages[i] = button.Face.Add(Ui.Icon("new-badge", Place.TopRight(100, 100).At(-10, 10)).Node.Hidden().Untouchable());
            btnArray[i] = button;
        }

        // The story tab gets no padlock, because nothing locks it.
        lockIamge = btnArray[1].Face.Add(Ui.Icon("lock", Place.TopLeft(64, 64).At(-6, 8)).Node.Hidden());
        lockTravelIamge = btnArray[2].Face.Add(Ui.Icon("lock", Place.TopLeft(64, 64).At(-6, 8)).Node.Hidden());
        BuildOn(bar);
    }

    /// <summary>The friends' tab is locked.</summary>
    public bool chapterState { get; private set; }

    /// <summary>The travel tab is open.</summary>
    public bool trvaleState { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    public void InitChapterTitle()
    {
        var story = Game4Story.Instance;
        // The two flags have opposite senses, so the travel one is negated for DrawLock. Here 14
        // stars leave the friends' tab locked and 15 open it.
        chapterState = Director.allStarCount < ChapterListController.CharacterTabStars;
        DrawLock(1, chapterState, lockIamge);
        trvaleState = story.GetTrvaelState();
        DrawLock(2, !trvaleState, lockTravelIamge);

        newImages[0].Active = false;
        // The flag in ScenePath is cleared when the tab is chosen, so a later call here keeps the
        // badge off even while some levels are still new.
        newImages[1].Active = Director.chapterTitleRedDot && story.GetCurListNewState(contentType.character, Game4Story.AnyStage);
        newImages[2].Active = Director.trvaelTitleRedDot && story.GetCurListNewState(contentType.travel, Game4Story.AnyStage);
        // The home screen's dot ignores those flags and counts the story too, so it can stay on
        // after the badges have gone.
        var anyNew = Game4Story.Kinds.Any(kind => story.GetCurListNewState(kind, Game4Story.AnyStage));
        HomeController.Instance?.SetGame4RedDotFun(anyNew);
    }

    public void OnClickChapterBtn(int index) => UpdateUIState(index);

    /// <summary>Lights the chosen tab. Choosing a tab clears its badge for the rest of the run.</summary>
    public void UpdateUIState(int index)
    {
        foreach (var (i, button) in btnArray.Index())
        {
            button.Color = i == index ? Palette.Teal : Palette.Cream;
            button.Label!.Color = i == index ? Color.White : RestingInk;
            button.Label.OutlineWidth = 0;
        }

        // This must follow the loop, which has just given each label its unlocked colour.
        if (chapterState)
            (btnArray[1].Label!.Color, newImages[1].Active) = (LockedInk, false);
        if (!trvaleState)
            (btnArray[2].Label!.Color, newImages[2].Active) = (LockedInk, false);

        if (index == ChapterListController.CharacterTab)
            (Director.chapterTitleRedDot, newImages[1].Active) = (false, false);
        if (index == ChapterListController.TravelTab)
            (Director.trvaelTitleRedDot, newImages[2].Active) = (false, false);
    }

    protected override void OnStart() => UpdateUIState(Game4Story.Instance.GetListIndexByItem());

    /// <summary>
    /// The opacity and the padlock last until the next call, but UpdateUIState repaints the label.
    /// </summary>
    private void DrawLock(int tab, bool isLocked, Node padlock)
    {
        btnArray[tab].Label!.Color = isLocked ? LockedInk : RestingInk;
        btnArray[tab].Face.Alpha = isLocked ? 0.75f : 1;
        padlock.Active = isLocked;
    }
}
