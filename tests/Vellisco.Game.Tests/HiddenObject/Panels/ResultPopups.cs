using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

/// <summary>The pop-ups that a level's result raises by itself, played through as a player would: one shows at a time, and each is closed in turn.</summary>
internal static class ResultPopups
{
    /// <summary>Each pop-up, by the node that it is found by, and the button that a player closes it with.</summary>
    private static readonly (string Name, string Close)[] Known =
    [
        ("CommentDialog", "CommentDialog/Frame/Fit/Body/closeBtn"),
        ("GiftUI", "quitButton"),
        ("GetDecorateWindow", "continueBtn"),
        ("CommonWindow", "CommonWindow/Frame/Fit/Body/closeBtn"),
        ("GardenTipPopPanel", "gardenTipBtn"),
    ];

    /// <summary>
    /// Watches the screen a step at a time, failing if two of the pop-ups show together, and closes each that shows once its
    /// close button can be pressed, until none has come for two seconds after the first. Answers what showed, in order, with each one's title.
    /// </summary>
    public static List<string> CloseEachInTurn(this Player player, double seconds = 30)
    {
        var shown = new List<string>();
        var quiet = 0.0;
        for (var waited = 0.0; waited < seconds && quiet < 2; waited += 0.1)
        {
            var showing = Known.Where(popup => player.Sees(popup.Name + "/Frame")).ToList();
            Assert.True(showing.Count <= 1, $"These show together: {string.Join(", ", showing.Select(popup => popup.Name))}; before them {string.Join(", ", shown)}.");
            quiet = showing.Count > 0 ? 0 : shown.Count > 0 ? quiet + 0.1 : 0;
            if (showing is [var popup] && IsOpen(popup.Name) && CanPress(popup.Close))
            {
                var title = Scene.Find(popup.Name)!.Descendants().FirstOrDefault(node => node.Name == "Ribbon")?.GetBelow<Label>()?.Text;
                shown.Add(title is { Length: > 0 } ? $"{popup.Name} \"{title}\"" : popup.Name);
                player.Tap(popup.Close).Wait(0.1);
                continue;
            }

            player.Wait(0.1);
        }

        return shown;
    }

    /// <summary>Shown, and not leaving.</summary>
    private static bool IsOpen(string popup) =>
        Scene.Find(popup) is { TakesInput: true } node && node.GetBelow<PopupFrame>() is { IsClosing: false, Node.TakesInput: true };

    private static bool CanPress(string button) =>
        Scene.Root.Descendants().FirstOrDefault(node => node.IsLive && node.Path.EndsWith(button, StringComparison.Ordinal))?.Get<Button>() is { CanInteract: true };
}
