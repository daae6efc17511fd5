/*
 * Drives the FinishUI2 result panel in a staged game and checks what the player sees and can tap
 * as simulated time passes. Open prepares the star total and the shared unlock list, adds the
 * panel and steps once; a test then calls Show, waits, and reads the scene through Player. The
 * panel's answers come back through the callback given to Show. Waits within a test add up, so
 * changing one also moves the checks that follow it.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

public sealed class FinishUI2Tests
{
    /// <summary>
    /// Filled through the answers.Add callback, one entry per answer in order of arrival. xUnit
    /// builds a new instance for each test case, so it starts empty and can be compared as a whole
    /// list.
    /// </summary>
    private readonly List<FinishMsg> answers = [];

    /// <summary>
    /// Reads the manager's own list at each use, the same one the panel trims, so a test can see
    /// which items a showing has dropped.
    /// </summary>
    private static List<NeedUnlockItemInfo> List => FinishUnlockManager.Instance.UnlockItemList;

    [GameFact]
    public void ALockedPreviewSaysHowManyStarsAreMissingAndOnlyThenLetsThePlayerGoOn()
    {
        // A total of 40 against a need of 50 keeps the room locked with 10 stars missing.
        var (player, panel) = Open(total: 40, new NeedUnlockItemInfo { star = 50, name = "room3", itemName = "room3_name", type = UnlockItemType.Room });
        panel.Show(2, answers.Add, firstPerfectState: false);

        // The stars take 0.3 s to begin and 0.907 s to land; the button waits 0.5 s more.
        player.Wait(0.3 + 0.907 + 0.3);
        // 1.507 s have passed and the button is due at 0.3 + 0.907 + 0.5 = 1.707 s, so this looks
        // 0.2 s early; the next wait ends at 1.907 s, 0.2 s late.
        Assert.False(Usable(player, "nextButton_lock"));
        player.Wait(0.4);
        Assert.True(Usable(player, "nextButton_lock"));
        Assert.False(player.Sees("goButton"));
        // 50 - 40 = 10. The four trailing spaces belong to the label's text and are compared too.
        Assert.EndsWith("10    ", player.Text("lockText"));

        // The line keeps a little gap before its star and is centred in the panel.
        var (before, star, after) = (player.Find("lockText"), player.Find("Lock/star"), player.Find("lockTextEnd"));
        // Position plus width is the right edge of the first half, which must end 24 units left of
        // the star, give or take 2.
        Assert.Equal(star.Position.X - 24, before.Position.X + before.Size.X, tolerance: 2);
        Assert.True(after.Position.X < star.Position.X + star.Size.X + 24);
        // The row's centre is halfway between the left edge of the first half and the right edge
        // of the last one.
        Assert.Equal(player.Find("moveAbleDialogue").Centre.X, (before.Position.X + after.Position.X + after.Size.X) / 2, tolerance: 30);

        player.Tap("nextButton_lock").Tap("nextButton_lock");
        // Both taps must answer, so the button stays live after the first one.
        Assert.Equal([FinishMsg.Next, FinishMsg.Next], answers);
        Assert.Equal(1, ScenePath.Instance.isNextLevelFlag);
        Assert.Equal([50], List.Select(item => item.star));
    }

    /// <summary>A line too long for the row shrinks each half onto its one line, rather than wrapping the count under its words.</summary>
    [GameTheory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void ALongMissingStarsLineKeepsEachHalfOnOneLine(string language)
    {
        // 70 - 40 leaves 30 stars missing, the number looked for at the end.
        var (player, panel) = Open(
            total: 40, new PlayerOptions { Language = language }, new NeedUnlockItemInfo { star = 70, name = "garden2", itemName = "garden_name", type = UnlockItemType.Garden, gardenLevel = 2 });
        panel.Show(2, answers.Add, firstPerfectState: false);
        player.Wait(2);

        foreach (var name in (string[])["lockText", "lockTextEnd"])
        {
            var label = Scene.Root.Descendants().First(node => node.Name == name).Get<Label>()!;
            // Measuring with unlimited width gives the height of the text on a single line. The
            // laid-out height may reach 1.5 times that, which one line meets and two lines, at
            // about twice the height, do not.
            var line = label.Measure(float.PositiveInfinity).Y;
            Assert.True(label.TextRect.Height < line * 1.5f, $"'{label.Text}' is laid on {label.TextRect.Height / line:0.0} lines");
        }

        Assert.Contains("30", player.Text("lockText"), StringComparison.Ordinal);
    }

    [GameFact]
    public void AReachedPreviewOffersTheHouseAndIsDroppedFromTheList()
    {
        // A total of 60 has passed the need of 50 but not the one of 70, so only the first item
        // may leave the list.
        var (player, panel) = Open(total: 60, new NeedUnlockItemInfo { star = 50, name = "room3", itemName = "room3_name", type = UnlockItemType.Room },
            new NeedUnlockItemInfo { star = 70, name = "room2", itemName = "room2_name", type = UnlockItemType.Room });
        panel.Show(3, answers.Add, firstPerfectState: false);
        player.Wait(3);

        Assert.True(Usable(player, "goButton") && Usable(player, "nextButton"));
        Assert.False(player.Sees("nextButton_lock"));
        Assert.Equal([70], List.Select(item => item.star));

        player.Tap("backHomeButton");
        Assert.Equal([FinishMsg.BackHome], answers);
        Assert.False(ScenePath.Instance.isSpecialLevel);
    }

    /// <summary>
    /// Covers both ways of having nothing to preview: an empty list, for which 0 is just this
    /// test's marker, and a first item whose star need is NothingToPreview.
    /// </summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(FinishUI2.NothingToPreview)]
    public void WithNothingLeftToPreviewTheNextButtonComesWithTheFade(int headStars)
    {
        NeedUnlockItemInfo[] items = headStars == 0 ? [] : [new() { star = headStars, name = "room3", type = UnlockItemType.Room }];
        var (player, panel) = Open(total: 10, items);
        panel.Show(1, answers.Add, firstPerfectState: false);

        // One star lands 0.773 s after the start at 0.3 s, sooner than the two stars' 0.907 s. The
        // button is still asleep at 2.073 s and must be awake at 2.373 s.
        player.Wait(0.3 + 0.773 + 1);
        Assert.True(player.Sees("unlockMax"));
        Assert.False(Usable(player, "nextButton_lock"));
        player.Wait(0.3);
        Assert.True(Usable(player, "nextButton_lock"));
    }

    [GameFact]
    public void AShowingIsNotRestartedUntilThePanelHasClosedAndReArmed()
    {
        var (player, panel) = Open(total: 10);
        panel.Show(1, answers.Add, firstPerfectState: false);
        player.Wait(3);
        panel.Show(3, answers.Add, firstPerfectState: false);
        // curStarCount tells which Show took effect: it stays 1 while the second call, with 3
        // stars, is ignored.
        Assert.Equal(1, panel.curStarCount);

        player.Tap("closeButton").Wait(0.6);
        Assert.False(player.Sees("moveAbleDialogue"));
        Assert.False(ScenePath.isPanelShowing);
        panel.Show(3, answers.Add, firstPerfectState: false);
        // The panel is already gone and isPanelShowing is false 0.6 s after the close, yet Show is
        // still ignored. It takes effect again 0.5 s later, so isPanelShowing alone does not tell
        // that a new showing can start.
        Assert.Equal(1, panel.curStarCount);

        player.Wait(0.5);
        panel.Show(3, answers.Add, firstPerfectState: false);
        Assert.Equal(3, panel.curStarCount);
        player.Wait(3);
        Assert.True(player.Sees("moveAbleDialogue"));
    }

    /// <summary>
    /// The player has waited through the offer already, so once it is declined the card comes with its stars, its preview and
    /// its buttons, which take a tap half a second later, as they would after the reveal.
    /// </summary>
    [GameFact]
    public void TheFirstPerfectResultOffersTheGiftBeforeTheStars()
    {
        var (player, panel) = Open(total: 30, new NeedUnlockItemInfo { star = 40, name = "room3", itemName = "room3_name", type = UnlockItemType.Room });
        panel.Show(3, answers.Add, firstPerfectState: true);
        player.Wait(0.6);
        Assert.True(player.Sees("watchVideoButton"));
        Assert.False(player.Sees("quitButton") || player.Sees("moveAbleDialogue"));
        // show2Lock holds the stars back while the offer is open; declining releases it.
        Assert.True(panel.show2Lock);

        player.Wait(1).Tap("quitButton").Wait(0.1);
        Assert.False(panel.show2Lock);

        foreach (var part in (string[])["moveAbleDialogue", "backgroundAnim", "unlockItem", "lockText", "nextButton_lock", "backHomeButton"])
            Assert.True(player.Sees(part), $"{part} does not come with the card");
        Assert.False(Usable(player, "nextButton_lock") || Usable(player, "closeButton"));

        // Counted from the decline, the buttons refuse taps at 0.1 s, are fully opaque at 0.4 s
        // and take taps at 0.6 s, so being visible comes before being usable.
        player.Wait(0.3);
        Assert.Equal(1, Scene.Find("nextButton_lock")!.Alpha);
        player.Wait(0.2);
        Assert.True(Usable(player, "nextButton_lock") && Usable(player, "closeButton"));
        Assert.False(player.Sees("watchVideoButton"));
    }

    [GameFact]
    public void WithAdsOffThePerfectResultGoesStraightToTheStars()
    {
        var (player, panel) = Open(total: 30);
        // With ads off no offer opens even for a first perfect result, but the lock is still held
        // at 0.4 s and released by 0.6 s.
        ScenePath.Instance.allAdsEnableState = false;
        panel.Show(3, answers.Add, firstPerfectState: true);
        player.Wait(0.4);
        Assert.True(panel.show2Lock);
        player.Wait(0.2);
        Assert.False(panel.show2Lock);
        Assert.False(player.Sees("watchVideoButton"));
    }

    [GameFact]
    public void TheGiftTakenByVideoGivesTwoHintsAndThenTheStars()
    {
        var (player, panel) = Open(total: 30);
        // Taken before the showing, so the gain of two is checked against whatever count the stage
        // starts with.
        var hints = GameDataManager.GetTotalSeekPropertyNum();
        panel.Show(3, answers.Add, firstPerfectState: true);
        player.Wait(0.6);

        // As the video's answer reaches the offer.
        Scene.Find<GiftUI>()!.RewardVideoCompleted(RewardType.Finish);
        player.Wait(0.5);
        // The finished video closes the offer, but the stars go on waiting until the player's tap
        // collects the reward.
        Assert.True(panel.show2Lock);
        Assert.False(player.Sees("watchVideoButton"));

        player.Tap("FullScreen").Wait(0.1);
        Assert.Equal(hints + 2, GameDataManager.GetTotalSeekPropertyNum());
        Assert.False(panel.show2Lock);
        player.Wait(3);
        Assert.True(player.Sees("nextButton_lock"));
    }

    [GameFact]
    public void OnlyAPanelThatWaitsOnItsGiftGoesOnWhenAGiftIsCollected()
    {
        var (player, panel) = Open(total: 30);
        panel.Test();
        player.Wait(2);
        Assert.True(panel.show2Lock);
        Assert.False(player.Sees("moveAbleDialogue") && panel.Node.Alpha > 0);

        // A reward of the win that is not the gift, as the timed perfect panel gives, leaves this panel alone too.
        ScenePath.Instance.ShowGetRewardPanel(GetRewardPanel.WinSource, 2, 0, GetRewardPanel.GrantsHints);
        player.Wait(0.5).Tap("FullScreen").Wait(2);
        // Both halves matter: the lock must still be held and the panel must still be fully
        // transparent after the unrelated reward has been collected.
        Assert.Equal((true, 0f), (panel.show2Lock, panel.Node.Alpha));
    }

    [GameFact]
    public void TheTotalStarCounterComesInFrontWithTheTotal()
    {
        var (player, panel) = Open(total: 42);
        var bar = Scene.Root.Add(new Node("Bar", Place.TopStrip(300)));
        panel.allCountStar = bar.Add(Ui.Counter("allCountStar", Place.Center(330, 110), "star", out var amount));
        panel.Show(2, answers.Add, firstPerfectState: false);
        player.Wait(1);

        Assert.Equal("42", amount.Text);
        // The counter was added under the bar; the showing moves it to the scene root, which lets
        // it stand in front of the panel.
        Assert.Equal(Scene.Root, panel.allCountStar.Parent);
        // Among the nodes of the counter and the panel, the last one listed must be the counter's.
        // The first path segment names the top-level node it sits under.
        Assert.Equal("allCountStar", player.Nodes().Last(node => node.Path.StartsWith("allCountStar") || node.Path.StartsWith("FinishUI2")).Path.Split('/')[0]);
    }

    /// <summary>
    /// False for a button that is not seen as well as for one that is seen but does not take taps
    /// yet. The visibility test comes first, so the lookup runs only for a button on screen.
    /// </summary>
    private static bool Usable(Player player, string button) =>
        player.Sees(button) && Scene.Find(button)!.Get<Button>()!.CanInteract;

    private static (Player, FinishUI2) Open(int total, params NeedUnlockItemInfo[] items) => Open(total, new(), items);

    /// <summary>
    /// The total and the list are set before the panel joins the scene and takes its first step, so
    /// whatever it reads on starting is the test's own state.
    /// </summary>
    private static (Player, FinishUI2) Open(int total, PlayerOptions options, params NeedUnlockItemInfo[] items)
    {
        var player = Stage.Open(options);
        ScenePath.Instance.allStarCount = total;
        List.Clear();
        List.AddRange(items);
        var panel = Scene.Root.Add(new FinishUI2());
        player.Step();
        return (player, panel);
    }
}
