using System.Numerics;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>
/// Opens the level of sorting, counting and word puzzles kept beside the tests (an adventure, so each element is saved), as the
/// server would hand it out.
/// </summary>
internal static class HoldingsStage
{
    public const string LevelName = "g4-9-01";

    public static readonly JigSawItemData Fixture =
        new() { name = LevelName, sequence = 1, level = 1, gameType = PuzzleLevelController.AdventureType, stage = 9 };

    private static readonly string[] Files = ["PuzzleTemplate.json", "background.png"];

    public static Player Open(PlayerOptions? options = null)
    {
        var folder = Path.Combine(StoryStage.SourceRoot(), "tests", "Vellisco.Game.Tests", "Story", "Level", "Fixtures", LevelName);
        var bundle = Samples.Zip([.. Files.Select(file => ($"Assets/Game4/Resources/{LevelName}/{file}", File.ReadAllBytes(Path.Combine(folder, file))))]);
        var server = TestScope.Own(new LoopbackServer { [$"/resource/vellisco/test/Android/{LevelName}"] = Reply.Ok(bundle) });
        return StoryStage.Start((options ?? new()) with { Server = server.Url }).PlayStory(Fixture).UntilStoryLevel(null);
    }

    public static InteractItem Item(string name) => StoryStage.Controller.Item(name)!;

    /// <summary>Carries an element by the finger and lets it go with the element, which rides above the finger, over the point.</summary>
    public static Player DragOnto(this Player player, string element, Vector2 point) =>
        player.Drag(player.Find("templateBg/" + element).Centre, point + StoryStage.Lift, 0.4).Wait(0.2);

    public static Player DragOnto(this Player player, string element, string destination) =>
        player.DragOnto(element, player.Find("templateBg/" + destination).Centre);
}
