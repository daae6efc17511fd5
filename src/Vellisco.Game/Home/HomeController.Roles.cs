namespace Vellisco.Game.Home;

// The house page's ways to the friends: the role button and the wardrobe button, once the first friend has arrived.
public sealed partial class HomeController
{
    private ThemedButton? armoireBtn;

    /// <summary>The wardrobe's button, beside the role button; made the first time the house page shows the friends.</summary>
    public ThemedButton ArmoireButton => armoireBtn ??= MakeArmoireButton();

    /// <summary>Shows the role and wardrobe buttons when a friend lives here, with their red marks.</summary>
    public void ShowRoleEntries()
    {
        var arrived = Director.allAdsEnableState && RoleManager.Instance.GetRoleUnlockNum() > 0
            && RoleManager.Instance.GetRoleLockState(1) >= (int)RoleLockState.UnlockLevel_2;
        roleBtn.Node.Active = arrived;
        ChangeRoleUIBtnRedDot();
        ArmoireButton.Node.Active = arrived && Director.fashion_switch == 1;
        armoireWarn.Active = ArmoireManager.Instance.GetArmoireNewState();
    }

    /// <summary>The panel that welcomes a friend who has just moved in.</summary>
    public void UnLockRole(int roleID) => UIUnlockRolePanel.Show(roleID);

    /// <summary>The role button's mark shows while any friend has something new.</summary>
    public void ChangeRoleUIBtnRedDot() => roleBtn.Node.Find("redDot")?.Active = RoleManager.Instance.GetHomeRoleRedDotState();

    private ThemedButton MakeArmoireButton()
    {
        var button = Ui.RoundButton("armoireBtn", Place.Top(170, 170), "shirt", () => ScenePath.Instance.ShowArmoireUIPanel())
            .With(armoireWarn);
        rightAnim.Add(button);
        return button;
    }
}
