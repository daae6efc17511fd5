/*
 * Covers the rating dialog: what its buttons do, what closing it stores, and after which wins it
 * appears. ScenePath decides whether to show it and holds the counters, while the stored
 * CommentDialog settings carry the outcome. Sending a grade or feedback stores 0 in
 * CommentDialogEnable and ends the asking; closing does not. The first tests open the dialog
 * directly through ShowCommentDialog, the last two let win panels bring it up.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.HiddenObject.Panels;

namespace Vellisco.Game.Tests.Services.Dialogs;

public sealed class RatingTests
{
    private static ScenePath Director => ScenePath.Instance;

    [GameTheory]
    [InlineData(new[] { 3, 5 }, 5, "startAppShop")]
    [InlineData(new[] { 5, 2 }, 2, "sendEmail   Vellisco!")]
    [InlineData(new[] { 1 }, 1, "sendEmail   Vellisco!")]
    public void FiveStarsLeadToTheStorePageAndFewerToAMailAndEitherEndsTheAsking(int[] taps, int sent, string call)
    {
        var (player, plugin) = Open();
        Director.ShowCommentDialog(firstState: true);
        player.UntilNode("CommentDialog").Wait(0.5);

        // The last star tapped decides, also downwards: 5 and then 2 leaves two marks and leads to
        // the mail.
        foreach (var star in taps)
            player.Tap($"star{star}").Step();
        Assert.Equal(sent, Scene.Find<CommentDialog>()!.evaluateStarNum);
        Assert.Equal(sent, player.Nodes("Stars").Count(seen => seen.Name == "mark"));

        var calls = plugin.During(() => player.Tap("gradeButton"));
        Assert.Contains($$"""logThinkingDataEvent comment_dialog_go {"comment_level":{{sent}}}""", calls);
        Assert.Contains(call, calls);
        Assert.Equal(sent < 5, calls.Contains("logThinkingDataEvent comment_dialog_feedback {}"));

        player.UntilGone("CommentDialog", 1);
        Assert.Equal(0, player.GetInt("CommentDialogEnable"));
        // With the asking ended, the call returns null instead of a dialog.
        Assert.Null(Director.ShowCommentDialog(firstState: false));
    }

    [GameFact]
    public void TheSendButtonWaitsForAStarAndTheMailGoesToTheSupportAddressWhenThereIsOne()
    {
        var (player, _) = Open(new() { Files = { ["vellisco.json"] = """{"supportMail": "help@example.org"}""" } });
        Director.ShowCommentDialog(firstState: true);
        // No star is chosen, so the tap on gradeButton must leave the dialog open.
        player.UntilNode("CommentDialog").Wait(0.5).Tap("gradeButton").Wait(0.6);
        Assert.True(player.Sees("CommentDialog"));

        // Feedback needs no star, and it ends the asking just as a sent grade does.
        player.Tap("feedbackButton").UntilGone("CommentDialog", 1);
        Assert.Equal(["mailto:help@example.org?subject=&body=Vellisco%21"], ((HeadlessDevice)Device.Host).OpenedUrls);
        Assert.Equal(0, player.GetInt("CommentDialogEnable"));
    }

    [GameTheory]
    [InlineData(true, 1, null, 0)]
    [InlineData(false, null, 0, 2)]
    public void ClosingAFirstAskingStartsTheWaitForARepeatAndClosingARepeatCountsIt(bool first, int? waitLoop, int? loop, int closed)
    {
        // The counters start at values other than their results, so a reset, an increase and an
        // untouched value can be told apart.
        var (player, _) = Open();
        (Director.comboTemplateNum, Director.commentDialogCurrentLoopNum, Director.commentDialogLoopCounter) = (3, 1, 4);
        Director.ShowCommentDialog(first);
        player.UntilNode("CommentDialog").Wait(0.5).Tap("closeBtn").UntilGone("CommentDialog", 1);

        // Closing a first asking stores a wait of 1 and a closed count of 0. Closing a repeat
        // stores loop 0 and raises the count from 1 to 2. Null means that the key was not written.
        Assert.Equal((waitLoop, loop, closed), (player.GetInt("CommentDialogWaitLoop"), player.GetInt("CommentDialogLoop"), player.GetInt("CommentDialogCurrentLoopNum")));
        Assert.Equal(first ? 0 : 4, Director.commentDialogLoopCounter);
        // A missing CommentDialogEnable is read as 1, so the check fails only if closing switched
        // the asking off.
        Assert.Equal((0, 1, 1), (Director.comboTemplateNum, player.GetInt("CommentDialogEnable") ?? 1, player.GetInt("CommentDialogShown")));
    }

    [GameFact]
    public void TheResultOfTheThirdLevelInARowAsksOnceAndAClosedAskingIsNotRepeatedByThatPanel()
    {
        var player = SceneStage.Open();
        GameDataManager.CalcCommentDialogNeeded();
        var panel = Scene.Root.Add(new FinishUI2());
        player.Step();

        var askedAt = new List<int>();
        // The same panel is shown for all five levels, so levels 4 and 5 prove that it does not
        // ask again once the dialog was closed.
        for (var level = 1; level <= 5; level++)
        {
            panel.Show(2, null, firstPerfectState: false);
            player.Wait(3);
            if (player.Sees("CommentDialog"))
            {
                askedAt.Add(level);
                player.Tap("closeBtn").UntilGone("CommentDialog", 1);
            }

            player.Tap("closeButton").Wait(1.2);
        }

        Assert.Equal([3], askedAt);
        Assert.Equal(1, player.GetInt("CommentDialogWaitLoop"));
    }

    [GameFact]
    public void AfterAClosedFirstAskingTimedWinsAskOnceMoreAndAClosedRepeatEndsIt()
    {
        var player = Stage.Open();
        GameDataManager.CalcCommentDialogNeeded();

        var asked = new List<(int Win, bool First)>();
        // Eleven wins reach three past the repeat at win 8, the spacing at which another asking
        // would show if the closed repeat had not ended it.
        for (var win = 1; win <= 11; win++)
        {
            Director.ShowNormalWinPanel(2);
            player.Wait(0.6);
            if (Scene.Find<CommentDialog>() is { } dialog)
            {
                asked.Add((win, dialog.isFirstShown));
                player.Tap("closeBtn").UntilGone("CommentDialog", 1);
            }

            // The panel is removed and a step run, so that the next round's lookup finds the new
            // panel and not this one.
            Scene.Find<NormalWinPanel>()!.Node.Destroy();
            player.Step();
        }

        // Two wins after the first asking make the repeat due, and it comes at the third win after that.
        Assert.Equal([(3, true), (8, false)], asked);
        // One closed repeat gives a count of 1, and loop 0 stops further repeats.
        Assert.Equal((0, 1), (player.GetInt("CommentDialogLoop"), player.GetInt("CommentDialogCurrentLoopNum")));
    }

    private static (Player, RecordingPlugin) Open(PlayerOptions? options = null)
    {
        var plugin = RecordingPlugin.Install();
        return (Stage.Open(options), plugin);
    }
}
