namespace Vellisco.Game.Core;

public sealed partial class ScenePath
{
    /// <summary>Opens a level's bundle behind its loading panel, and fetches the next level of the list ahead in the background.</summary>
    public void LoadLevelAndFetchNext(string bundleName, EnterLoadingPanel enterLoadingPanel, Action completeCallback, int list)
    {
        LoadTemplateAssetBundle(bundleName, enterLoadingPanel, completeCallback);
        if (GetNextLevelName(list) is { Length: > 0 } next)
            LoadRemoteTemplate(next);
    }
}
