namespace Vellisco.Game.Core;

/// <summary>
/// The game director. It lives for the whole run and carries what must survive a change of scene: the level being played,
/// the home screen's state, the player's totals and the remote switches. Each of its jobs has a file of its own.
/// </summary>
public sealed partial class ScenePath : RunService<ScenePath>
{
    public static ScenePath Instance => Shared;

    /// <summary>A pop-up or an advertisement has opened.</summary>
    public static bool isPanelShowing { get; set; }

    /// <summary>Holds back the buttons that offer a video.</summary>
    public static bool PanelGiftBlocking { get; set; }

    /// <summary>Videos give ten props instead of one.</summary>
    public bool testFlag { get; set; }

    /// <summary>Levels come straight from the packaged bundles, without the loading panel.</summary>
    public bool assetBundleTestFlag { get; set; }

    /// <summary>Every level and chapter counts as unlocked.</summary>
    public bool isFullUnlock { get; set; }

    /// <summary>The developer window may open.</summary>
    public bool IsOpenGM { get; set; } = LaunchOptions.Current.Developer;

    /// <summary>The content version of this build: a level of a later version is not offered.</summary>
    public int projectVersion { get; } = 15;

    /// <summary>When the start scene began.</summary>
    public DateTime loginTime { get; set; }

    /// <summary>Leaves a level for the home screen.</summary>
    public void ReturnHome()
    {
        isSplashIntoGallery = false;
        Scene.Load(SceneNames.Home);
    }

    private void ForgetMission(string scene)
    {
        if (scene == SceneNames.Home)
            isMissionLevel = false;
    }

    /// <summary>The downloads that outlive the start scene.</summary>
    public DataDownLoader downloader { get; private set; } = null!;

    protected override void OnKept()
    {
        Device.KeepsScreenAwake = true;
        downloader = Node.Add(new DataDownLoader());
        Scene.Persistent.Add(new TutorMgr());
        SavingTrouble.Watch();
        CommonData.setLoginTime();
        Scene.Loaded += ForgetMission;
    }

    /// <summary>The start scene has opened again: that is another start, though the first director carries on.</summary>
    protected override void OnDropped() => CommonData.setLoginTime();

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        Scene.Loaded -= ForgetMission;
        if (notShowDialogueTutor)
            Settings.SetInt("dialogueTutor", 1);

        // What was picked for the travel backpack does not outlast the run, unless a trip took it along and has not been collected.
        Log.Info("destroy curPostcardID: ");
        if (!TravelManager.TripIsPending)
        {
            Settings.SetInt("curPostcardID", 0);
            Settings.SetInt("curFoodID", 0);
        }
    }
}
