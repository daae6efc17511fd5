using System.Runtime.CompilerServices;

namespace Vellisco.Game.Core;

// The attribution service's event tokens. Each is read, under its own name, from "attributionTokens" in vellisco.json; one that
// is not set there takes its placeholder below, so that every milestone still reaches the platform. An empty one is not sent.
public static partial class GameDataManager
{
    private static readonly Dictionary<string, string> PlaceholderTokens = new()
    {
        [nameof(rewardShouldShowToken)] = "rwreq0",
        [nameof(interShouldShowToken)] = "inreq0",
        [nameof(firstReward)] = "rw1st0",
        [nameof(secondReward)] = "rw2nd0",
        [nameof(ThirdReward)] = "rw3rd0",
        [nameof(FourthReward)] = "rw4th0",
        [nameof(firstInterstitial)] = "in1st0",
        [nameof(ThirdInterstitial)] = "in3rd0",
        [nameof(FourthInterstitial)] = "in4th0",
        [nameof(FifthInterstitial)] = "in5th0",
        [nameof(firstAd)] = "ad1st0",
        [nameof(remain7)] = "rm7d00",
        [nameof(remain14)] = "rm14d0",
        [nameof(firstStartEdtior)] = "lv1st0",
        [nameof(firstStoryProgress)] = "st1st0",
        [nameof(firstDecoration)] = "hs1st0",
    };

    public static string rewardShouldShowToken => Token();
    public static string interShouldShowToken => Token();
    public static string firstReward => Token();
    public static string secondReward => Token();
    public static string ThirdReward => Token();
    public static string FourthReward => Token();
    public static string firstInterstitial => Token();
    public static string ThirdInterstitial => Token();
    public static string FourthInterstitial => Token();
    public static string FifthInterstitial => Token();
    public static string firstAd => Token();
    public static string remain7 => Token();
    public static string remain14 => Token();
    public static string firstStartEdtior => Token();
    public static string firstStoryProgress => Token();
    public static string firstDecoration => Token();

    private static string Token([CallerMemberName] string name = "") =>
        LaunchOptions.Current.Document["attributionTokens"].Text(name) ?? PlaceholderTokens[name];
}
