/*
 * Keeps one guide pop-up that can be shown again. Show finds the panel or opens a new one, then
 * Init wakes the node that the constructor left hidden and pops the frame in. The button pops it
 * out and only deactivates the node, so the panel is not destroyed.
 */
namespace Vellisco.Game.Characters;

/// <summary>The first role's introduction, once the player has the stars for it; its button starts the friends' lesson.</summary>
public sealed class UIRoleGuide : Component
{
    private readonly PopupFrame frame;

    public UIRoleGuide() => BuildOn(new Node(nameof(UIRoleGuide))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 1500), Texts.Get("ID_RoleGuide_title"), titleColor: Palette.Rose).As(out frame).Holding(
            new Node("trans", Place.Top(700, 820).At(0, -560))
            {
                Ui.Face(Palette.Sky, 60),
                new Node("Floor", Place.Bottom(700, 180).At(0, 90)) { Ui.Face(Palette.Sprout, 60) },
                CharacterAnimController.Figure("role1", 1, Place.Bottom(420, 760).At(0, 40)).Scaled(0.75f),
            },
            Ui.Caption("text", Place.Top(960, 200).At(0, -1060), "ID_RoleGuide_text", TextSize.Body, Palette.Ink),
            Ui.Button("nextBtn", Place.Bottom(520, 160).At(0, 160), Texts.Get("ID_RoleUnlock_next"), OnClickBtnNextCallback, Palette.Leaf)),
    }.Hidden());

    public static UIRoleGuide Show()
    {
        var guide = Scene.Find<UIRoleGuide>() ?? ScenePath.Open(new UIRoleGuide());
        guide.Init();
        return guide;
    }

    /// <summary>
    /// Role 1 is created here, as the guide opens, whereas the other roles' welcome waits for its
    /// button.
    /// </summary>
    public void Init()
    {
        Node.Active = true;
        ScenePath.Instance.notShowDialogueTutor = true;
        CharacterMgr.Instance?.CreateRole(1);
        frame.PopIn();
    }

    /// <summary>Hands over to the home screen's lesson of the first conversation.</summary>
    public void OnClickBtnNextCallback()
    {
        // A further tap during the closing animation must not start the lesson twice.
        if (frame.IsClosing)
            return;

        AudioManager.Instance.PlayBtnSound();
        // The node goes inactive only when the animation ends, while the lesson below starts at
        // once.
        frame.PopOut(() => Node.Active = false);
        HomeController.Instance?.CharacterTutor();
    }
}
