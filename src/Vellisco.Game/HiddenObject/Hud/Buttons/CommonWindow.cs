namespace Vellisco.Game.HiddenObject;

/// <summary>The story guide page: a pop-up that points the player to the story chapters and takes them to the home screen.</summary>
public sealed class CommonWindow : Component
{
    private const float StartScale = 0.3f;
    private const float GrowSeconds = 0.35f;
    private const float FadeSeconds = 0.1f;

    private readonly Vector2 originScale = Vector2.One;

    public CommonWindow()
    {
        scaleParm = Maths.Clamp01(16f / 9 * Screen.Width / Screen.Height);
        BuildOn(new Node("CommonWindow")
    {
        new SortOrder(Depth.Panel),
        new Node("Backdrop") { new Plate(Palette.Backdrop) },
        Ui.Card("Body", Place.Center(1100, 1100), Palette.Paper, 80).With(
            Ui.Icon("book", Place.Top(340, 340).At(0, -230)),
            Ui.Caption("Title", Place.Top(960, 120).At(0, -520), "ID_story_guide_title", TextSize.Title),
            Ui.Caption("Text", Place.Inset(80, 640, 80, 300), "ID_story_guide_text"),
            Ui.Button("goBtn", Place.Bottom(700, 170).At(0, 130), Texts.Get("ID_story_guide_go"), GoGallary, icon: "book"),
            Ui.CloseButton(Hide)),
        }.Solid().Hidden());
    }

    /// <summary>The page's size on this screen: whole on 9:16 and wider screens, smaller on taller ones.</summary>
    public float scaleParm { get; }

    private Node Body => Node.Find("Body")!;

    public void Show()
    {
        TGAEvent.CommonTrackEvent("story_guidepage_show");
        (Node.Active, Node.Alpha) = (true, 1);
        Body.KillTweens();
        Body.UniformScale = StartScale;
        Body.ScaleTo(originScale * scaleParm, GrowSeconds, Ease.OutBack);
    }

    public void Hide() => Node.FadeTo(0, FadeSeconds).OnComplete(() => Node.Active = false);

    public void GoGallary()
    {
        TGAEvent.CommonTrackEvent("story_guidepage_confirm");
        Scene.Load(SceneNames.Home);
    }
}
