using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Services;
using EnginePlugin = Vellisco.Engine.Platform.Plugin;

namespace Vellisco.Desktop.Plugin;

/// <summary>
/// The advertising side of the stand-in. Rewarded videos are always there; interstitials and the banner only when "vellisco.json"
/// switches them on, as there is nobody to advertise. Every answer is a message on a later step, never a reply within the call.
/// </summary>
internal sealed class AdStandIn(VideoMode videos, bool hasInterstitials, bool hasBanner)
{
    private const string Target = nameof(AdsManager);
    private const string Operation = nameof(AdsManager.Callback);

    private VideoCard? card;
    private BannerStrip? banner;

    /// <summary>The step until which an instant answer is still on its way.</summary>
    private int busyUntilStep = -1;

    /// <summary>A card is up, or an instant answer has not arrived yet.</summary>
    public bool IsShowing => card.OrNull() is { IsShowing: true } || Time.StepCount <= busyUntilStep;

    public object? Call(string method, IReadOnlyList<object?> arguments)
    {
        switch (method)
        {
            case "initAds":
                Send("INIT_SUCCEED", "REWARD_LOADED");
                if (hasInterstitials)
                    Send("INTERSTITIAL_LOADED");
                return null;
            case "hasRewardVideo":
                return videos != VideoMode.None && !IsShowing;
            case "showRewardVideo":
                Show(isReward: true);
                return null;
            case "hasInterstitial":
                return hasInterstitials && videos != VideoMode.None && !IsShowing;
            case "showInterstitial":
                if (hasInterstitials)
                    Show(isReward: false);
                return null;
            case "showBanner":
                ShowBanner(arguments.Count > 1 && arguments[1] is true);
                return null;
            case "hideBanner":
                banner.OrNull()?.Node.Destroy();
                banner = null;
                return null;
            case "getRealCountry":
                return "";
            default:
                // Splash, native and page advertisements, and the consent calls: none of them exists here, and none answers.
                return method.StartsWith("has", StringComparison.Ordinal) ? false : null;
        }
    }

    private static void Send(params string[] messages)
    {
        foreach (var message in messages)
            EnginePlugin.Send(Target, Operation, message);
    }

    private void Show(bool isReward)
    {
        var (open, complete, close) = isReward
            ? ("REWARD_OPEN", "REWARD_COMPLETE", "REWARD_CLOSE")
            : ("INTERSTITIAL_OPEN", "INTERSTITIAL_CLOSE", "INTERSTITIAL_CLOSE");
        if (IsShowing)
        {
            Vellisco.Engine.Diagnostics.Log.Warning("An advertisement was asked for while another was showing; it is not shown.");
            return;
        }

        Send(open);
        switch (videos)
        {
            case VideoMode.Complete or VideoMode.Close:
                busyUntilStep = Time.StepCount + 1;
                Ended(videos == VideoMode.Complete);
                break;
            default:
                card = Scene.Overlay.Add(new VideoCard(isReward, Ended));
                break;
        }

        void Ended(bool watched)
        {
            // Exactly one end, and then the next video is ready at once.
            Send(watched ? complete : close);
            if (isReward)
                Send("REWARD_LOADED");
        }
    }

    private void ShowBanner(bool isTop)
    {
        if (!hasBanner || banner.OrNull() is not null)
            return;

        banner = Scene.Overlay.Add(new BannerStrip(isTop));
        Send("BANNER_IMPRESSION");
    }
}
