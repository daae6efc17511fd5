using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.House;

namespace Vellisco.Game.Tests.House;

/// <summary>The real game, opened on the house page by taps, with the stars of as many perfect hidden-object levels.</summary>
internal static class HouseStage
{
    /// <summary>Where the sofa of the first room stands when the page opens on a 9:16 screen.</summary>
    public static readonly Vector2 Sofa = new(720, 1120);

    /// <summary>The bare wall of the first room, where only the wallpaper lies.</summary>
    public static readonly Vector2 Wall = new(720, 500);

    /// <param name="lessonsDone">A player past the house page's first lessons: the garden is open and the first friend introduced.</param>
    public static Player Open(int stars, PlayerOptions? options = null, bool lessonsDone = true)
    {
        options ??= new();
        foreach (var (key, value) in Stars(stars))
            options.Settings.TryAdd(key, value);
        options.Settings.TryAdd("galleryTutorialEnableKey", 0);
        options.Settings.TryAdd("storyGuide", 1);
        options.Settings.TryAdd("DailySignShowTime", "2030-03-01 08:00:00");
        if (lessonsDone)
        {
            options.Settings.TryAdd("garden_level", 1);
            options.Settings.TryAdd(PlayerPrefsKey.FirstRoleShow, 1);
        }

        var player = Player.Start(options).UntilScene(SceneNames.Home).Wait(1.5);
        if (player.Sees("continueBtn"))
            player.Tap("continueBtn").Wait(0.5);
        return player.Tap("decorateBtn").Wait(1);
    }

    public static Node Pivot => HouseView.Instance?.Pivot ?? throw new InvalidOperationException("The house page is not open.");

    private static IEnumerable<(string, object)> Stars(int stars)
    {
        for (var level = 1; stars > 0; level++, stars -= 3)
            yield return ($"Game1HighestStartNum_g1-{level:000}", Math.Min(stars, 3));
    }
}
