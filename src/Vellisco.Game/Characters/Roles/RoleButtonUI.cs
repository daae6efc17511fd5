/*
 * Draws one role's tab and routes its click by a cached lock flag. Refresh reads the stored lock
 * and red-dot states through RoleManager, and runs when the tab is enabled; a click then either
 * shows the panel's lock tip or hides the tutorial and hands the role to the panel.
 */
namespace Vellisco.Game.Characters;

/// <summary>A role's tab in the role panel: locked until the role has arrived, with a red dot for an unseen story level.</summary>
public sealed class RoleButtonUI : Component
{
    private readonly RoleUI roleUI;
    private readonly ThemedButton button;
    private readonly Node LockImage;
    private readonly Node UnlockImage;
    private readonly Node redDot;

    public RoleButtonUI(int role, RoleUI panel)
    {
        (roleID, roleUI) = (role, panel);
        BuildOn(new Node("roleTab" + role, Place.Left(350, 150))
        {
            Ui.Button("tab", Place.Fill, Texts.Get($"ID_Role_Favorable_role{role}_name"), OnClick, Palette.Sand).As(out button),
            new Node("LockImage", Place.TopLeft(80, 80).At(30, -30)) { Ui.Icon("lock", Place.Fill) }.Hidden().As(out LockImage),
            new Node("UnlockImage", Place.TopLeft(80, 80).At(30, -30)) { Ui.Icon("heart", Place.Fill) }.Hidden().As(out UnlockImage),
            Ui.RedDot().As(out redDot),
        });
    }

    public int roleID { get; }

    public bool isLock { get; private set; }

    public bool Selected
    {
        set => button.Color = value ? Palette.Honey : Palette.Sand;
    }

    public void Refresh()
    {
        // A stored -1 locks the tab; an unset state reads as 0 and so as open, and isFullUnlock
        // opens it whatever is stored.
        isLock = RoleManager.Instance.GetRoleLockState(roleID) == (int)RoleLockState.UnlockLevel_1 && !ScenePath.Instance.isFullUnlock;
        redDot.Active = RoleManager.Instance.GetRoleRedDotState(roleID) == 1;
        LockImage.Active = isLock;
        UnlockImage.Active = !isLock;
        button.GreysOut = false;
    }

    protected override void OnEnable() => Refresh();

    private void OnClick()
    {
        // Goes by the last Refresh, so a role that arrives while the tab stays enabled needs
        // another one before it can be picked.
        if (isLock)
        {
            roleUI.UnlockTipMessage("ID_Decoration_RoleLock_title");
            return;
        }

        TutorMgr.instance.Hide();
        roleUI.RoleListBtnClick(roleID);
    }
}
