using System.Runtime.CompilerServices;

namespace Vellisco.Game.Core;

// The attribution service's event tokens. Each is read, under its own name, from "attributionTokens" in vellisco.json.
// One that is not set there is empty, and its event is not sent.
public static partial class GameDataManager
{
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
        LaunchOptions.Current.Document["attributionTokens"].Text(name) ?? "";
}
