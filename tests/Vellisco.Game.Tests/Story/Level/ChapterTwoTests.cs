/*
 * Plays levels of the second chapter, with one of the first for the tips, to check what blocks or
 * opens an element to taps, what is kept when a level is opened again, and which tips are shown.
 * Results are read from Controller's elements, from the screen, and from Game4DataManager, whose
 * progress text lists the collected names with commas between them, in the order of collecting.
 */
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Story;
using Vellisco.Testing;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class ChapterTwoTests
{
    private const string TicketBooth = "g4-2-03";
    private const string BigWheel = "g4-2-06";
    private const string NightMarket = "g4-2-05";

    [GameFact]
    public void TheGullCoversBiscuitsBellUntilTheSpratsAreTippedOut()
    {
        var player = Open(TicketBooth);
        Assert.False(player.Find("templateBg/bell").Tappable);

        player.Tap("templateBg/bucket").Wait(1);
        Assert.Equal("bucket-tipped", Controller.Item("bucket")!.image!.Picture!.Name);
        Assert.True(player.Find("templateBg/bell").Tappable);
    }

    [GameFact]
    public void BiscuitLetsHerselfBePickedUpOnlyOnceTheTreatTinHasBroughtHerDown()
    {
        var player = Open(BigWheel);
        var biscuit = Controller.Item("biscuit")!;
        var onTheWheel = player.Find("templateBg/biscuit").Centre;

        // Out of reach on top of the wheel, she ignores a tap, which is no miss either.
        player.Tap("templateBg/biscuit");
        // Checked before the wait, as a marker that did appear might be gone by the end of it.
        Assert.False(ErrorMarker.isShowing);
        player.Wait(1.5);
        Assert.False(biscuit.canInteract);
        // Splitting compares whole names, and an empty progress text passes too, as it splits into
        // one empty entry.
        Assert.DoesNotContain("biscuit", Game4DataManager.GetGame4Progress(BigWheel).Split(','));

        // The tin moves her down onto the cart, and the end of that move opens her to taps.
        player.Tap("templateBg/tin").Wait(1);
        var onTheCart = player.Find("templateBg/biscuit").Centre;
        // Y grows downwards, so the cart lies more than 500 units below the wheel and more than
        // 300 to its left.
        Assert.True(onTheCart.Y > onTheWheel.Y + 500 && onTheCart.X < onTheWheel.X - 300, $"{onTheWheel} -> {onTheCart}");
        Assert.True(biscuit.canInteract);

        player.Tap("templateBg/biscuit").Wait(1.5);
        Assert.Equal("biscuit", Game4DataManager.GetGame4Progress(BigWheel));
    }

    [GameFact]
    public void TheLanternStaysHungInTheAlleyAndItsSpratStaysThereWhenTheNightMarketIsOpenedAgain()
    {
        var player = Open(NightMarket);
        var lantern = player.Find("templateBg/lantern");
        player.Drag(lantern.Centre, player.Find("templateBg/alley").Centre, 0.5).Wait(0.5);
        Assert.Equal("alley-lit", Controller.Item("alley")!.image!.Picture!.Name);

        // Something must be collected for the level to be kept at all; the sprat is left where the light showed it.
        player.Tap("templateBg/doughnut").Wait(1.5);
        var first = Controller;
        player.PlayStory(NightMarket).UntilStoryLevel(first);

        Assert.Equal("alley-lit", Controller.Item("alley")!.image!.Picture!.Name);
        Assert.False(Controller.Item("lantern")!.Node.Active);
        // This tap works only if the sprat came back visible and open to input; its name then
        // joins the doughnut's from the first visit.
        player.Tap("templateBg/sprat").Wait(1.5);
        Assert.Equal("doughnut,sprat", Game4DataManager.GetGame4Progress(NightMarket));
    }

    /// <summary>
    /// The cases span two chapters, so tips tied to one fixed chapter would fail at least one of
    /// them.
    /// </summary>
    [GameTheory]
    [InlineData("g4-2-04", 2, 4)]
    [InlineData("g4-2-05", 2, 5)]
    [InlineData("g4-1-06", 1, 6)]
    public void AnAdventureShowsTheTipsOfItsOwnChapter(string level, int chapter, int mission)
    {
        var player = Open(level);
        // For g4-2-04 the keys run from ID_StoryMode_C2_Mission4_tips1 to tips6, and the
        // comparison covers their order as well.
        string[] own = [.. Enumerable.Range(1, 6).Select(i => Texts.Get($"ID_StoryMode_C{chapter}_Mission{mission}_tips{i}"))];
        Assert.Equal(own, Controller.tips);
        Assert.DoesNotContain(TestLog.Messages, message => message.Contains("_tips", StringComparison.Ordinal));

        player.Wait(8.5);
        // Whichever of the six is showing will do.
        Assert.Contains(player.Text("tipsBubble/Text"), own);
    }

    [GameFact]
    public void ATipGivesWayToTheTopBarsOwnTip()
    {
        var player = Open("g4-1-06").Wait(7);
        // The top bar's tip is set off 7 s in, close to the 8.5 s at which the test above finds a
        // bubble, so that the two compete.
        Controller.commonTopBar.SetStars(1, true);
        var tipSeen = false;
        for (var step = 0; step < 40; step++)
        {
            // Forty steps of half a second watch the screen for 20 s.
            player.Wait(0.5);
            Assert.False(player.Sees("tipsBubble") && player.Sees("tipGo"));
            tipSeen |= player.Sees("tipsBubble");
        }

        // Without this check the loop would also pass if the bubble never appeared at all.
        Assert.True(tipSeen);
    }
}
