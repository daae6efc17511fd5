namespace Vellisco.Game.Services;

/// <summary>The placement word that a video button passes to the platform and to the analytics position.</summary>
public static class RewardPoints
{
    /// <summary>The kinds of video that every button names; any other kind has no word.</summary>
    public static string Common(RewardType kind) => kind switch
    {
        RewardType.Seek => "prop",
        RewardType.Finish => "gift",
        RewardType.BannerReward => "update",
        RewardType.NormalReward => "template",
        RewardType.ShopSeek => "shop",
        RewardType.DynamicReward => "dynamic",
        _ => "",
    };

    /// <summary>What a <see cref="RewardVideoButton"/> names: the common words, and those of the level's own props and the lottery.</summary>
    public static string Of(RewardType kind) => kind switch
    {
        RewardType.Scan => "scan",
        RewardType.addTime => "addTime",
        RewardType.light => "light",
        RewardType.lottery => "lottery",
        _ => Common(kind),
    };
}
