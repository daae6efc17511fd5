/*
 * Checks story levels as a whole: that each listed level can be won by its solution script, what
 * opening a level reports, and how the chips and the next button are laid out on several screen
 * shapes. The tests drive a Player through StoryStage and then read the saved progress, the
 * recorded plugin calls or the places of nodes on the screen. State on ScenePath that a test
 * depends on is set before the level is opened, since opening it reads or resets that state.
 */
using Vellisco.Game.Core;
using Vellisco.Game.Story;
using Vellisco.Testing;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class LevelTests
{
    /// <summary>
    /// The second argument is the saved progress, with names in the order in which the script
    /// collects them. A script that takes the same things in another order therefore fails here,
    /// even though it still wins three stars.
    /// </summary>
    [GameTheory]
    [InlineData(StoryStage.Normal, "apple,key")]
    [InlineData(StoryStage.Adventure, "coin,butterfly,ring")]
    [InlineData("g4-1-05", "candle,envelope,spoon")]
    [InlineData("g4-1-06", "bottle,starfish,lantern")]
    [InlineData("g4-1-07", "glasses,key,watch")]
    [InlineData("g4-1-08", "feather,button,spool")]
    [InlineData("g4-1-09", "heart,star,bulb")]
    [InlineData("g4-1-10", "shell,fish,spyglass")]
    [InlineData("g4-1-11", "poster,coin,gift")]
    [InlineData("g4-2-03", "ticket,coin,bell")]
    [InlineData("g4-2-04", "card,star,tag")]
    [InlineData("g4-2-05", "sprat,lollipop,doughnut")]
    [InlineData("g4-2-06", "balloon,hat,biscuit")]
    public void EachShippedLevelIsWonByItsScript(string level, string collected)
    {
        StoryStage.Open(level).Play(StoryStage.Solution(level));

        Assert.Equal(3, Game4DataManager.GetTemplateMaxStarNum(level));
        Assert.Equal(collected, Game4DataManager.GetGame4Progress(level));
    }

    [GameFact]
    public void OpeningAStoryLevelIsReportedAndStartsItsPropCountsAfresh()
    {
        var player = StoryStage.Start();
        // A count left over from an earlier level; opening the next one must bring it back to 0.
        ScenePath.Instance.consumedSeekPropNumPerTemplate = 2;
        var plugin = RecordingPlugin.Install();
        // Only calls made while the level opens are gathered, so those from starting the game
        // cannot satisfy the checks below.
        var calls = string.Join("\n", plugin.During(() => player.PlayStory(StoryStage.Adventure).UntilStoryLevel(null)));

        Assert.Contains("""logThinkingDataEvent g4_start_editor {"template_type":"","id":"g4-1-02","star":0,"level":2,"mode_name":"normal"}""", calls, StringComparison.Ordinal);
        Assert.Contains("""setThinkingDataUserAdd {"g4_enter_times":1}""", calls, StringComparison.Ordinal);
        Assert.Contains("""setThinkingDataUserOnce {"first_start_story_time":"2030-03-01 12:00:01"}""", calls, StringComparison.Ordinal);
        Assert.Equal(0, ScenePath.Instance.consumedSeekPropNumPerTemplate);
    }

    /// <summary>A row of chips shorter than the bar stands in its middle, each chip whole, on every screen.</summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheChipsStandInTheMiddleOfTheBar(int width, int height)
    {
        var player = StoryStage.Open(StoryStage.Adventure, new() { Size = new(width, height) });
        var chips = new[] { "coin", "butterfly", "ring" }.Select(name => player.Find($"scrollContent/{name}")).ToArray();
        // The gap before the first chip and the gap after the last. Equal gaps mean a centred row,
        // and both must be positive or the row would run off the screen.
        var (left, right) = (chips[0].Position.X, width - (chips[^1].Position.X + chips[^1].Size.X));

        Assert.True(left > 0 && right > 0, $"the chips run from {left} to {width - right} of {width}");
        Assert.InRange(left - right, -2, 2);
        // This is the second distance between chips less the first, which is 0 when they are
        // evenly spaced: chips at 100, 300 and 500 give 500 - 600 + 100 = 0.
        Assert.InRange(chips[2].Position.X - (2 * chips[1].Position.X) + chips[0].Position.X, -2, 2);
    }

    /// <summary>The next button stands clear of the centred stars, on the narrower canvas of a tall phone too.</summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheNextButtonStandsClearOfTheStars(int width, int height)
    {
        var player = StoryStage.Start(new() { Size = new(width, height) });
        // Set before the level opens, so that the top bar is built for story mode.
        ScenePath.Instance.storyMode = true;
        player.PlayStory(StoryStage.Adventure).UntilStoryLevel(null);
        var (stars, next) = (player.Find("TopBar/Area1/Stars"), player.Find("nextBtn"));

        Assert.True(next.Position.X - (stars.Position.X + stars.Size.X) >= 10, $"the stars end at {stars.Position.X + stars.Size.X}, the button begins at {next.Position.X}");
        Assert.True(next.Position.X + next.Size.X <= width);
    }
}
