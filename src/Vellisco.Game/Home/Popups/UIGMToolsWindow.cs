namespace Vellisco.Game.Home;

/// <summary>A small window for developers, over every scene: it fades so that the game shows through, and asks characters for missions.</summary>
public sealed class UIGMToolsWindow : Component
{
    public const float LeastAlpha = 0.1f;

    private readonly ThemedButton btnGM;
    private readonly Node content;

    public UIGMToolsWindow() => BuildOn(new Node(nameof(UIGMToolsWindow), Place.Fill)
    {
        new SortOrder(Depth.Alert),
        Ui.RoundButton("btnGM", Place.BottomLeft(150, 150).At(110, 460), "gear", OnClickBtnOpenGMWindowCallback, Palette.Lilac).As(out btnGM),
        Ui.Card("content", Place.Center(900, 700), Palette.Cream).With(
            Ui.Label("Title", Place.Top(700, 100).At(0, -80), "Developer", TextSize.Body),
            Ui.RoundButton("subAlpha", Place.Center(170, 170).At(-200, 60), "minus", OnClickBtnSubAlphaCallback, Palette.Teal),
            Ui.RoundButton("addAlpha", Place.Center(170, 170).At(0, 60), "plus", OnClickBtnAddAlphaCallback, Palette.Teal),
            Ui.RoundButton("roleMission", Place.Center(170, 170).At(200, 60), "character", () => OnClickBtnRoleRequestMissionCallback(1)),
            Ui.RoundButton("jigsawWorks", Place.Center(170, 170).At(-100, -170), "jigsaw", OnClickBtnJigsawWorksCallback, Palette.Rose),
            Ui.RoundButton("chrismasShowCase", Place.Center(170, 170).At(100, -170), "gift", OnClickBtnChrismasShowCaseCallback, Palette.Forest),
            Ui.CloseButton(OnClickBtnCloseCallback)).Hidden().As(out content),
    });

    /// <summary>How much each tap of plus or minus changes the window's opacity.</summary>
    public float alphaValue { get; set; } = 0.1f;

    public void OnClickBtnOpenGMWindowCallback() => (content.Active, btnGM.Node.Active) = (true, false);

    public void OnClickBtnCloseCallback() => (content.Active, btnGM.Node.Active) = (false, true);

    public void OnClickBtnAddAlphaCallback() => content.Alpha = MathF.Min(1, content.Alpha + alphaValue);

    public void OnClickBtnSubAlphaCallback() => content.Alpha = MathF.Max(LeastAlpha, content.Alpha - alphaValue);

    /// <summary>The jigsaw's works gallery, which no screen of the game opens.</summary>
    public void OnClickBtnJigsawWorksCallback()
    {
        OnClickBtnCloseCallback();
        Game2WorksGallery.Open();
    }

    /// <summary>The Christmas show-case, which no screen of the game opens.</summary>
    public void OnClickBtnChrismasShowCaseCallback()
    {
        OnClickBtnCloseCallback();
        GlobalPrefebSpawner.ChirsmasShowCasePanel.Show();
    }

    public void OnClickBtnRoleRequestMissionCallback(int roleID)
    {
        Log.Info("role mission asked: " + roleID);
        CharacterMgr.Instance?.OnClickBtnRoleRequestMissionCallback(roleID);
    }

    protected override void OnCreate() => Scene.Keep(Node);
}
