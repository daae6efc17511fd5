namespace Vellisco.Game.Core;

/// <summary>Gives its node's label the text of a key, once. If the table is not ready by its start, the label keeps what it has.</summary>
public sealed class GPLocalizedText(string key) : Component
{
    private const string FirstRoleName = "ID_Role_Favorable_role1_name";
    private const string SecondRoleName = "ID_Role_Favorable_role2_name";

    private bool isApplied;

    /// <summary>The screens and the language table number the first two characters the other way round.</summary>
    private string TableKey => key.Contains(SecondRoleName) ? FirstRoleName : key.Contains(FirstRoleName) ? SecondRoleName : key;

    internal void Apply()
    {
        if (isApplied || !GPLocalizeMgr.instance.isReady || Node.Get<Label>() is not { } selfText)
            return;

        selfText.Text = Texts.Get(TableKey);
        isApplied = true;
    }

    protected override void OnStart() => Apply();
}
