namespace Vellisco.Game.Startup;

// The data tables are loaded one to a step, so that the home screen opens without a hitch.
// Each loader is a part of this class that lives beside the data that it fills, and reads its table through Tables.
public sealed partial class MyDataSourceMgr
{
    private const string DecorationsCheckedKey = "checkDecorateInfo";

    private readonly List<Action> loadJsonsList = [];

    /// <summary>Whether every loader has had its turn.</summary>
    public bool TablesLoaded { get; private set; }

    /// <summary>In the order in which they run.</summary>
    private Action[] TableLoaders =>
    [
        LoadGardenLevelDataJson,

        LoadDecorateJson,

        LoadCoinDataJson,

        LoadFlowerJson,

        LoadPathJson,

        loadMissionData,

        LoadRoleData,

        LoadRewardData,

        LoadFoodData,

        LoadTravelMissionData,

        LoadTravelDropData,

        LoadQuestionData,

        LoadNoticeData,

        LoadSlotData,

        LoadConstDataJson,

        LoadImageUpdateDataJson,

        LoadSkinDataJson,

        LoadSkinConfigJson,

        LoadAppearanceDataJson,

        LoadAppearanceJson,

        LoadArmoireJson,
    ];

    public void addLoadDelegate(Action callback) => loadJsonsList.Add(callback);

    /// <summary>
    /// This list has no packaged copy: without a download, no picture has been replaced. Having none is the normal state of a
    /// game played offline, and is only noted; a list that came but cannot be read is a fault of the server's.
    /// </summary>
    private static void LoadImageUpdateDataJson()
    {
        var text = DataFolder.Persistent.File(ImageUpdateMgr.UpdateListFile).ReadText();
        if (text is null)
            Log.Info("No picture update list has been downloaded yet: the outfit and exterior pictures stay as they are.");
        else if (JsonTree.ParseObject(text) is null)
            Log.Error($"The picture update list '{ImageUpdateMgr.UpdateListFile}' cannot be read: no picture is updated.");
        ImageUpdateMgr.Instance?.LoadImageUpdateJson(text ?? "");
    }

    private void QueueTableLoaders() => loadJsonsList.AddRange(TableLoaders);

    private Routine loadJsons()
    {
        // By index, because a loader may queue another.
        for (var i = 0; i < loadJsonsList.Count; i++)
        {
            Log.Guard(loadJsonsList[i], loadJsonsList[i].Method.Name);
            yield return Wait.NextStep;
        }

        // The tables have added what their stars unlock behind what was in order, so that the first result of a run would show
        // the first of them, whether it was the nearest or already reached.
        FinishUnlockManager.Instance.SequenceUnlockList();
        TablesLoaded = true;
        if (Settings.HasKey(DecorationsCheckedKey))
            yield break;

        FinishUI.Instance?.GetDecoratePanel.UnlockItem(GetDecorateWindow.StarSweep, false);
        Settings.SetInt(DecorationsCheckedKey, 1);
    }
}
