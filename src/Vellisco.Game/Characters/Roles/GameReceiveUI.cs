namespace Vellisco.Game.Characters;

/// <summary>
/// The pop-up that tells the player which story levels have become playable: a role's after a favour level rise, or a travel
/// chapter's after a trip. Its creator fills the slots before it starts, and later announcements fill further slots.
/// </summary>
public sealed partial class GameReceiveUI : Component
{
    /// <summary>The role announcements that fit while it is open.</summary>
    public const int Slots = 3;

    /// <summary>Present once the first close has run its lesson.</summary>
    public const string RoleLevelGetKey = "RoleLevelGet";

    private const float MaskSeconds = 0.5f;

    /// <summary>One picture request per slot, so that filling one slot never stops another's.</summary>
    private readonly RunningRoutine?[] requests = new RunningRoutine?[Slots];

    /// <summary>
    /// The reward engine's trip flag: set by a trip's announcement before it fills slot 0, and cleared here when the panel closes,
    /// so that no later role announcement reads as a trip's.
    /// </summary>
    public static bool isTravelReward
    {
        get => RewardManager.Instance.isTravelReward;
        set => RewardManager.Instance.isTravelReward = value;
    }

    /// <summary>The name of the last level put into a slot.</summary>
    public string levelName { get; private set; } = "";

    public IReadOnlyList<ReceivedGameItem> Items => gameItemGroup;

    /// <summary>Fills a slot with a role's story level.</summary>
    public void LoadThumbnail(JigSawItemData record, int index, int roleID)
    {
        if (gameItemGroup.ElementAtOrDefault(index) is not { } item)
            return;

        levelName = record.name;
        LoadPicture(item, index, record.name, "Game4Thumbnail/Character/");
        var role = RoleManager.Instance.GetRoleData(roleID);
        var key = "ID_Role" + roleID + "Story_mission" + record.sequence + "_name";
        Log.Info(key);
        item.roleName.Text = Texts.Get(key);
        item.roleFavorableLevel.Text = $"{role.roleFavorableLevel}";
        item.favorableImg.Active = true;
        item.Node.Active = true;
        FitCard();
    }

    /// <summary>Fills a slot with a travel chapter's level.</summary>
    public void LoadTravelThumbnail(JigSawItemData record, int index)
    {
        if (gameItemGroup.ElementAtOrDefault(index) is not { } item)
            return;

        levelName = record.name;
        LoadPicture(item, index, record.name, "Game4Thumbnail/Travel/");
        item.roleName.Text = record.LevelTitle;
        item.favorableImg.Active = false;
        item.Node.Active = true;
        FitCard();
    }

    public void OnClickCloseBtn()
    {
        if (frame.IsClosing)
            return;

        var home = HomeController.Instance;
        if (!Settings.HasKey(RoleLevelGetKey))
        {
            Settings.SetString(RoleLevelGetKey, levelName);
            var first = Game4Story.Instance.GetFirstChapteName();
            if (first != "" && levelName.Contains(first, StringComparison.Ordinal))
            {
                Game5FingerController.instance?.isMoveEnabled = true;
                HomeController.isInTutorial = false;
                if (!Settings.HasKey("dialogueTutor") && home is not null)
                {
                    HomeController.isInTutorial = true;
                    HouseLesson.PointAtRoleButton(home);
                }
            }
        }

        ScenePath.isPanelShowing = false;
        AudioManager.Instance.PlayBtnSound();
        RoleManager.Instance.gameReceivedIndex = 0;
        if (isTravelReward)
        {
            if (levelName.Contains("g4-43-01", StringComparison.Ordinal))
            {
                TutorMgr.instance.Show(frame.Body, tipsIndex: TutorStep.TravelStoryUnlocked, fullScreen: true);
                Game5FingerController.instance?.isMoveEnabled = true;
            }

            HomeController.isInTutorial = false;
        }

        isTravelReward = false;
        frame.PopOut(Node.Destroy);
    }

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        frame.Body.Scale = new(0.6f);
        frame.Body.ScaleTo(1.2f, 0.4f).Then(frame.Body.ScaleTo(1, 0.2f));
        if (HomeController.Instance is { } home)
        {
            home.ChangeRoleUIBtnRedDot();
            var story = Game4Story.Instance;
            home.SetGame4RedDotFun(Game4Story.Kinds.Any(kind => story.GetCurListNewState(kind, Game4Story.AnyStage)));
        }

        After(MaskSeconds, () => invokeMask.Active = false);
        var travel = isTravelReward;
        rewardTitleGroup[0].Node.Active = !travel;
        rewardTitleGroup[1].Node.Active = travel;

        // On a phone taller than 9:16 the trip's title is drawn smaller, to the screen's narrower width.
        if (travel)
            rewardTitleGroup[1].Node.Scale = new(Maths.Clamp01(1.7777778f / (Screen.Height / Screen.Width)));
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    /// <param name="bakedFolder">Where the level's own thumbnail is baked, when no picture of the panel's folder is packaged.</param>
    private void LoadPicture(ReceivedGameItem item, int index, string name, string bakedFolder)
    {
        if (!FileName.IsValid(name))
            return;

        var packaged = RoleLevelThumbnail.Packaged(name) ?? Resources.Picture(bakedFolder + name);
        if (packaged is not null)
            item.gameImg.Picture = packaged;

        requests[index]?.Stop();
        var url = Servers.Picture($"thumbnail/light/{name}.png");
        if (ThumbnailServer.ShouldAsk(url, packaged is not null))
            requests[index] = Run(SAUtil.RequestSprit(url, item.gameImg, "light"));
    }
}
