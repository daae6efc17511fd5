namespace Vellisco.Game.Characters;

/// <summary>Welcomes a role that has just arrived, with its figure.</summary>
public sealed partial class UIUnlockRolePanel : Component
{
    public int roleID { get; private set; }

    /// <summary>Opens on the running scene.</summary>
    public static UIUnlockRolePanel Show(int roleID)
    {
        var panel = Scene.Find<UIUnlockRolePanel>() ?? ScenePath.Open(new UIUnlockRolePanel());
        panel.Init(roleID);
        return panel;
    }

    public void Init(int id) => roleID = id;
}
