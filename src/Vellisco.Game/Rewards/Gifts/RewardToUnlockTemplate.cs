namespace Vellisco.Game.Rewards;

/// <summary>
/// Plays a reward level against the clock for a video: the level counts as unlocked from then on, and opens in the timed mode.
/// A level's row opens it: <c>ScenePath.Open(new RewardToUnlockTemplate()).SetThumbnail(name)</c>, with the level made current.
/// </summary>
public sealed partial class RewardToUnlockTemplate : Component, IRewardVideoButtonHandler
{
    /// <summary>The level's grey picture, packaged or kept from the server; a bright one greyed when there is neither.</summary>
    public void SetThumbnail(string templateName)
    {
        thumbnail.Grey = 0;
        if (Resources.Picture("Game1Thumbnail/Gray/" + templateName) is { } packaged)
        {
            thumbnail.Picture = packaged;
            return;
        }

        if (SAUtil.GetFolderInPersist("thumbnail/dark").TryFile(templateName + ".png")?.ReadPicture() is { } kept)
        {
            thumbnail.Picture = kept;
            return;
        }

        thumbnail.Picture = Resources.Picture("Game1Thumbnail/Bright/" + templateName);
        thumbnail.Grey = 1;
    }

    public void OnClickClose() => frame.PopOut(Node.Destroy);

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.NormalReward)
            return;

        var director = ScenePath.Instance;
        TGAEvent.TrackRewardVideoEvent("reward_show", "template");
        director.lastADSTime = Time.Now;
        GameDataManager.SetTemplateUnlockState(director.templateName, true);
        director.isSpecialLevel = true;
        Scene.Load(SceneNames.HiddenObject);
    }

    public void RewardVideoClosed(RewardType rewardType) { }

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        frame.PopIn();
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;
}
