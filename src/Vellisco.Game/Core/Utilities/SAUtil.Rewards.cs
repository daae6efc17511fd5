namespace Vellisco.Game.Core;

public static partial class SAUtil
{
    private static readonly Dictionary<string, int> RewardIds = new()
    {
        ["coin"] = 1,
        ["magnifier"] = 2,
        ["scan"] = 3,
        ["coupon"] = 7,
        ["potato"] = 1001,
        ["coffee"] = 1002,
        ["chicken"] = 1003,
        ["cheese"] = 1004,
        ["yogurt"] = 1005,
        ["octopus"] = 1006,
        ["icecream"] = 1007,
        ["cake"] = 1008,
        ["east"] = 2001,
        ["south"] = 2002,
        ["west"] = 2003,
        ["north"] = 2004,
    };

    /// <summary>The id of a reward as the tables name it; 0 for any other name.</summary>
    public static int getRewardId(string? name) => RewardIds.GetValueOrDefault(name ?? "");
}
