/*
 * Labels each video offer: VideoOffer hands the kind to ADSStateManager and runs Completed only
 * when the same kind comes back.
 */
namespace Vellisco.Game.Services;

/// <summary>What a rewarded video is watched for.</summary>
public enum RewardType
{
    Template,
    Seek,
    Finish,
    BannerReward,
    NormalReward,
    ShopSeek,
    DynamicReward,
    Timer,
    Resurgence,
    Defeat,
    NormalWin,
    Decorate,
    Scan,
    Bee,
    WaterCan,
    addTime,
    light,
    lottery,
    food,
    Slot,
    Armoire,
    Appearance,
    SignUp,
    SignUpDouble,
    DirectTravel,
    DirectTravelBack,
}
