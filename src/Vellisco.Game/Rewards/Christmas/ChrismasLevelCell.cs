/*
 * Builds one row of the Christmas level list and starts its level when tapped. The constructor
 * lays the nodes out with empty texts; Init fills them from the level data and the list view's
 * unlock index, at start and again when the view refreshes its cells. The picture is requested by
 * the first Init alone, while lock, stars and colours are worked out anew in each. A tap goes
 * through CardPress to OnClick, which asks again whether the level is open before it hands it to
 * ScenePath.
 */
namespace Vellisco.Game.Rewards;

/// <summary>One Christmas level: its picture, grey while locked, its stars and the snowmen that it gives. It sinks a little while pressed.</summary>
public sealed class ChrismasLevelCell : Component
{
    /// <summary>
    /// ChrismasLevelView.show takes half of this to get from a cell's middle to its top edge, so a
    /// new height moves the scroll target too.
    /// </summary>
    public const float Height = 420;

    private readonly ActivityLevelData data;
    private readonly ChrismasLevelView myView;
    private readonly Image levelShowImage;
    private readonly Node lockImg;
    private readonly Node loadingPic;
    private readonly Node starsParent;
    private readonly Plate snowManBg;
    private readonly Label nameLbl;
    private readonly Label rewardCountLbl;
    private readonly CardPress press;
    /// <summary>
    /// Set when the picture is requested, not when it arrives, so a second Init during the load
    /// does not ask again.
    /// </summary>
    private bool loaded;

    public ChrismasLevelCell(ActivityLevelData data, ChrismasLevelView view)
    {
        (this.data, myView) = (data, view);
        BuildOn(new Node($"Level{data.sequence}", Place.Center(1000, Height))
        {
            Ui.Face(Palette.Cream, 50),
            new CardPress(OnClick).As(out press),
            new Node("Thumb", Place.Left(360, 360).At(210, 0))
            {
                Ui.Face(Palette.Sand, 40),
                new Node("levelShowImage", Place.Inset(10)) { new Image { Fit = ImageFit.Cover, CornerRadius = 32 }.As(out levelShowImage) },
                Ui.Icon("spinner", Place.Center(110, 110)).Node.Hidden().As(out loadingPic),
                Ui.Icon("lock", Place.Center(150, 150)).Node.Hidden().As(out lockImg),
            },
            Ui.Label("nameLbl", Place.TopLeft(560, 110).At(700, -90), "", TextSize.Body, align: Anchor.Left).As(out nameLbl),
            new Node("starsParent", Place.Left(330, 110).At(585, -10))
            {
                new LinearLayout(Axis.Horizontal, 6) { Alignment = Anchor.Left },
                Ui.Icon("star", Place.Center(100, 100)).Node, Ui.Icon("star", Place.Center(100, 100)).Node, Ui.Icon("star", Place.Center(100, 100)).Node,
            }.As(out starsParent),
            new Node("snowManBg", Place.BottomLeft(250, 100).At(545, 80))
            {
                Ui.Face(Palette.Sky, Plate.Round).As(out snowManBg),
                Ui.Icon("gift", Place.Left(80, 80).At(50, 0)),
                Ui.Title("rewardCountLbl", Place.Inset(90, 4, 14, 4), "", TextSize.Body).As(out rewardCountLbl),
            },
        });
    }

    public ActivityLevelData Data => data;

    /// <summary>
    /// Compares with the view's unlock index at each call: with the index at 3, sequences 1 to 3
    /// are open.
    /// </summary>
    public bool Unlocked => myView.IsUnlocked(data);

    public void Init()
    {
        var unlocked = Unlocked;
        nameLbl.Text = Texts.Get(data.LevelShowName);
        rewardCountLbl.Text = "+" + data.snowManCount;
        lockImg.Active = !unlocked;
        starsParent.Active = unlocked;
        var stars = data.receivedStar();
        // Places count from 0: with 2 stars, places 0 and 1 are filled and place 2 is empty.
        foreach (var (k, star) in starsParent.Children.Index())
            star.Require<Image>().Picture = Resources.RequirePicture(Ui.IconPath(k < stars ? "star" : "star-empty"));
        snowManBg.Color = stars == 3 ? Palette.Honey : Palette.Sky;
        levelShowImage.Grey = unlocked ? 0 : 1;
        if (loaded)
            return;

        loaded = true;
        loadingPic.Active = true;
        // The level's name goes into the path as it stands; ChrismasLevelView.loadData makes cells
        // only for names that pass FileName.IsValid.
        Run(SAUtil.RequestSprit(Servers.Picture($"thumbnail/light/{data.name}.png"), levelShowImage, "light", () => loadingPic.Active = false));
    }

    public void OnPointerDown(PointerEvent pointer) => press.OnPress(pointer);

    public void OnPointerExit(PointerEvent pointer) => press.OnExit(pointer);

    public void OnPointerClick(PointerEvent pointer) => press.OnClick(pointer);

    /// <summary>A locked level only says what opens it; an open one is played with the chain's mode set.</summary>
    public void OnClick()
    {
        if (!Unlocked)
        {
            HomeController.Instance?.ShowUnlockTipPopUp("ID_UNLOCK_AFTER", false, false, false);
            return;
        }

        var director = ScenePath.Instance;
        var level = data.getJigsawItemData();
        // A name of neither mode stops here, before any of the director's state has changed.
        if (!level.name.Contains("g1", StringComparison.Ordinal) && !level.name.Contains("g4", StringComparison.Ordinal))
            return;

        director.curActivityLevelData = data;
        (director.storyMode, director.newNewYearMode, director.newWuYiMode, director.ActivityMode) = (false, false, false, true);
        // A g4 level leaves gameType as it was.
        if (level.name.Contains("g1", StringComparison.Ordinal))
            director.gameType = GameType.Normal;
        director.PlayActivityLevel(level);
    }

    protected override void OnStart() => Init();
}
