/*
 * Announces the festival with a popup that OnStart fills and drops in. In the home and
 * hidden-object scenes it takes the next festival level, shows that level's packaged picture if
 * there is one, and may ask the server for another. The go button sets the director's festival
 * state and loads the home scene, while closing gives the screens behind their input back and
 * destroys the popup after its exit.
 */
namespace Vellisco.Game.Rewards;

/// <summary>The National Day announcement: one festival level's picture, taken in turn, and the way to the festival's levels.</summary>
public sealed class DynamicGuoQing : Component
{
    public const string PictureIndexKey = "currentGuoQingLevelPicIndex";

    private const float NarrowAspect = 0.52f;

    private readonly PopupFrame frame;
    private readonly Image levelImage;
    public DynamicGuoQing() => BuildOn(new Node(nameof(DynamicGuoQing))
    {
        new PopupFrame(new(1100, 1400), Texts.Get("ID_guoqing_title"), CloseMySelf, Palette.Terracotta).As(out frame).Holding(
            new Node("Frame", Place.Top(760, 760).At(0, -600))
            {
                Ui.Face(Palette.Cream, 60),
                Ui.Icon("gift", Place.Center(360, 360)),
                new Node("levelImage", Place.Inset(24)) { new Image { Fit = ImageFit.Cover, CornerRadius = 40 }.As(out levelImage) },
            },
            Ui.Caption("Text", Place.Top(960, 150).At(0, -1080), "ID_guoqing_text"),
            Ui.Button("goBtn", Place.Bottom(560, 170).At(0, 110), Texts.Get("ID_guoqing_go"), () => ToGuoQingLevelListPage(Scene.Name == SceneNames.Home ? 0 : 1), Palette.Leaf)),
    });

    /// <summary>The level shown: the next of the festival's list each time, back to the first after the last.</summary>
    public JigSawItemData? Level { get; private set; }

    public JigSawItemData? GetGame6RandomLevelData()
    {
        var levels = MyDataSourceMgr.Instance.game6FreeList;
        // An empty list would make the remainder below divide by zero; with null, Level stays
        // unset and OnStart loads no picture.
        if (levels.Count == 0)
            return null;

        // The remainder wraps the stored index and keeps it in range if the list has shrunk: with
        // 3 levels, a stored 2 gives 0, and a stored 5 also gives 0.
        var index = (Settings.GetInt(PictureIndexKey) + 1) % levels.Count;
        Settings.SetInt(PictureIndexKey, index);
        return levels[index];
    }

    /// <summary>
    /// The flag affects only the reported source: 1 is "gameEnd", anything else "login".
    /// </summary>
    public void ToGuoQingLevelListPage(int fromFlag)
    {
        var director = ScenePath.Instance;
        director.isGuoQingLevel = true;
        director.curGameIndex = GameIndex.NationalDay;
        TGAEvent.TrackGuoQingOpenEvent("guoqing_open", fromFlag == 1 ? "gameEnd" : "login");
        director.isSplashIntoGallery = false;
        Scene.Load(SceneNames.Home);
    }

    public void CloseMySelf()
    {
        // GuoQingControl turns the home screen's input off before opening this popup, so without
        // this call the home screen would stay dead to taps.
        GuoQingControl.CloseOrOpenHomeListClick(true);
        Scene.Find<FinishUI>()?.HideGuoQing();
        frame.DropOut(Node.Destroy);
    }

    protected override void OnStart()
    {
        frame.DropIn(0.5f);
        if (Scene.Name is SceneNames.HiddenObject or SceneNames.Home)
            Level = GetGame6RandomLevelData();
        // The name becomes part of a resource path and a URL, so it has to be a valid file name
        // first.
        if (Level is { } level && FileName.IsValid(level.name))
        {
            var packaged = Resources.Picture("Game6Thumbnail/Bright/" + level.name);
            if (packaged is not null)
                levelImage.Picture = packaged;

            var url = Servers.Picture($"thumbnail/light/{level.name}.png");
            if (ThumbnailServer.ShouldAsk(url, packaged is not null))
                Run(SAUtil.RequestSprit(url, levelImage, "light"));
        }

        if (Screen.Aspect <= NarrowAspect)
            frame.Body.Scale = new(0.85f);
    }
}
