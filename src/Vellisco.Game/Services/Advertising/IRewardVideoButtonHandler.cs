namespace Vellisco.Game.Services;

/// <summary>A screen that pays for a video. <see cref="VideoOffer"/> calls one of these for each offer.</summary>
public interface IRewardVideoButtonHandler
{
    void RewardVideoNotAvailable();

    /// <summary>The video was watched to its end.</summary>
    void RewardVideoCompleted(RewardType rewardType);

    /// <summary>The video was broken off.</summary>
    void RewardVideoClosed(RewardType rewardType);
}
