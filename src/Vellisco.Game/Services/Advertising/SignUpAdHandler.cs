namespace Vellisco.Game.Services;

/// <summary>Pays the sign-in calendar's videos: a missed day made up, or today's presents doubled, through the cell that asked.</summary>
public sealed class SignUpAdHandler : Component, IRewardVideoButtonHandler
{
    public static SignUpAdHandler? instance { get => field.OrNull(); private set; }

    /// <summary>The day whose video is being watched.</summary>
    public SignCell? curSignCell { get => field.OrNull(); set; }

    /// <summary>The calendar's handler, watching for <paramref name="cell"/>'s video.</summary>
    public static SignUpAdHandler For(SignCell cell)
    {
        var handler = instance ?? cell.Node.GetAbove<SignView>()?.Node.Add(new SignUpAdHandler()) ?? cell.Node.Add(new SignUpAdHandler());
        handler.setRewardItem(cell);
        return handler;
    }

    public void setRewardItem(SignCell item) => curSignCell = item;

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (curSignCell is not { } cell)
            return;

        switch (rewardType)
        {
            case RewardType.SignUpDouble:
                cell.DoublerewardCallBack();
                break;
            case RewardType.SignUp:
                cell.rewardCallBack();
                break;
        }
    }

    /// <summary>Nothing is paid; the offer has already let go of the video's events.</summary>
    public void RewardVideoClosed(RewardType rewardType) { }

    protected override void OnStart() => instance = this;
}
