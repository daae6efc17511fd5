namespace Vellisco.Game.Characters;

// What the figure wears: the stored outfit from the wardrobe, and the developer's changes.
public sealed partial class UICharacterBase
{
    private void InitSkin()
    {
        if (ScenePath.Instance.fashion_switch == 0 || characterAnimController is not { } anim)
            return;

        foreach (var position in ArmoireManager.Positions)
        {
            if (ArmoireDataManager.getCurrentSkin("role" + roleID, position) is { Length: > 0 } name)
                anim.ChangeSkin(RoleText, name);
        }
    }

    public void ChangeRoleSkinByName(string name) => characterAnimController?.ChangeSkin(RoleText, name);

    public void ResetSkin() => characterAnimController?.ResetSkin();

    /// <summary>Role 1's old test outfit, which the developer's tools put on.</summary>
    public void RandomChangeSkin() => characterAnimController?.ChangeSkin(RoleText, "Hair_0");
}
