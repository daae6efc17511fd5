using System.Text.Json.Nodes;
using Vellisco.Engine;
using Vellisco.Engine.Input;
using Vellisco.Engine.Json;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;
using Vellisco.Game.Services;
using EnginePlugin = Vellisco.Engine.Platform.Plugin;

namespace Vellisco.Desktop.Plugin;

/// <summary>
/// The desktop's stand-in for the phone's plug-in: videos on a card of our own, analytics into "plugin.jsonl", and the device's tools.
/// It takes the class and method names that the game's bridges use, sends nothing over the network and never throws.
/// Whoever sets <see cref="EnginePlugin.Host"/> after it replaces it whole.
/// </summary>
public sealed class DesktopPlugin : IPlugin
{
    /// <summary>Big enough for a long evening's play; the previous file is kept beside it.</summary>
    public const long LogCapBytes = 4 << 20;

    /// <summary>What the back key says when it is sent to the game.</summary>
    public const string BackMessage = "back";

    // Handles that the bridges only pass along; asking for them tells nothing, so they stay out of the log.
    private static readonly HashSet<string> HandleMethods = ["instance", "currentActivity", "getApplicationContext"];

    private readonly PluginLog log;
    private readonly AdStandIn ads;
    private readonly DeviceStandIn device;
    private string attributionTarget = Attribution.ObjectName;

    public DesktopPlugin(LaunchOptions options, DataFolder folder)
    {
        var settings = options.Document.Object("plugin");
        log = new(folder.FullPath, LogCapBytes);
        ads = new(options.Videos, settings.Bool("interstitials", false), settings.Bool("banner", false));
        device = new(options.Document.Text("storeUrl", ""));
        App.Stepping += OnStep;
    }

    private bool IsInstalled => EnginePlugin.Host == this;

    public object? Call(string className, string method, IReadOnlyList<object?> arguments)
    {
        try
        {
            if (HandleMethods.Contains(method))
                return new PlatformHandle(method == "instance" ? className : method);

            log.Write(className, method, arguments, SecretsOf(className, method));
            return className switch
            {
                PluginClasses.Ads => ads.Call(method, arguments),
                PluginClasses.Tools or PluginClasses.Activity or PluginClasses.Player => device.Call(method, arguments),
                PluginClasses.Attribution => StartAttribution(method, arguments),
                _ => method switch
                {
                    "getThinkingDataDistinctId" => "",
                    _ => null,
                },
            };
        }
        catch (Exception failure)
        {
            Vellisco.Engine.Diagnostics.Log.Error($"The desktop plug-in failed on {className}.{method}: {failure}");
            return null;
        }
    }

    /// <summary>Sends the attribution service's answer, as the real service would some time after its start. Only tests ask for it.</summary>
    public void Attribute(JsonObject answer) => EnginePlugin.Send(attributionTarget, Attribution.AnswerOperation, answer.ToJsonString());

    /// <summary>The app token and the app secret of the attribution start are written as "***".</summary>
    private static int[] SecretsOf(string className, string method) =>
        className == PluginClasses.Attribution && method == "start" ? [0, 1] : [];

    private object? StartAttribution(string method, IReadOnlyList<object?> arguments)
    {
        // The start names the object that is to hear the answer; the id is unknown until there is one.
        if (method == "start" && arguments is [.., string target] && target.Length > 0)
            attributionTarget = target;
        return method == "getAdid" ? "" : null;
    }

    private void OnStep()
    {
        if (!IsInstalled)
            return;

        if (device.IsInChapterList && !ads.IsShowing && Keyboard.WentDown(Key.Escape))
            EnginePlugin.Send(nameof(AndroidPluginsMrg), nameof(AndroidPluginsMrg.ClickCallBack), BackMessage);
    }

    /// <summary>The activity, context or plug-in object that the bridges hold; the game never looks inside.</summary>
    private sealed record PlatformHandle(string Name)
    {
        public override string ToString() => Name;
    }
}
