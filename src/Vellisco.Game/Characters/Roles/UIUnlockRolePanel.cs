namespace Vellisco.Game.Characters;

/// <summary>Welcomes a role that has just arrived, with its figure; its button lets the role walk into the house.</summary>
public sealed class UIUnlockRolePanel : Component
{
    private readonly PopupFrame frame;
    private readonly Node trans;
    private readonly Label text;
    private Node? roleObj;

    public UIUnlockRolePanel() => BuildOn(new Node(nameof(UIUnlockRolePanel))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 1500), Texts.Get("ID_RoleUnlock_title"), titleColor: Palette.Rose).As(out frame).Holding(
            new Node("trans", Place.Top(700, 820).At(0, -560)) { Ui.Face(Palette.Sky, 60), new Node("Floor", Place.Bottom(700, 180).At(0, 90)) { Ui.Face(Palette.Sprout, 60) } }.As(out trans),
            Ui.Label("text", Place.Top(960, 200).At(0, -1060), "", TextSize.Body, Palette.Ink).As(out text),
            Ui.Button("nextBtn", Place.Bottom(520, 160).At(0, 160), Texts.Get("ID_RoleUnlock_next"), OnClickNextCallback, Palette.Leaf)),
    }.Hidden());

    public int roleID { get; private set; }

    /// <summary>Opens the welcome of a role on the running scene.</summary>
    public static UIUnlockRolePanel Show(int roleID)
    {
        var panel = Scene.Find<UIUnlockRolePanel>() ?? ScenePath.Open(new UIUnlockRolePanel());
        panel.Init(roleID);
        return panel;
    }

    /// <summary>Role 1 arrives through its own guide, so shows nothing here; a role without a figure is welcomed without one.</summary>
    public void Init(int id)
    {
        roleID = id;
        if (id == 1)
            return;

        Node.Active = true;
        roleObj?.Destroy();
        roleObj = null;
        if (id is 2 or 3)
        {
            roleObj = trans.Add(CharacterAnimController.Figure("roleObj", id, Place.Bottom(420, 760).At(0, 40)).Scaled(0.75f));
            roleObj.Require<CharacterAnimController>().WearCurrentOutfits(id);
        }

        text.Text = Texts.Get("ID_RoleUnlock_text").Replace("#", Texts.Get($"ID_Role_Favorable_role{Math.Clamp(id, 1, 3)}_name"), StringComparison.Ordinal);
        frame.PopIn();
    }

    public void OnClickNextCallback()
    {
        if (frame.IsClosing)
            return;

        AudioManager.Instance.PlayBtnSound();
        CharacterMgr.Instance?.CreateRole(roleID);
        frame.PopOut(() =>
        {
            roleObj?.Destroy();
            roleObj = null;
            Node.Active = false;
        });
    }
}
