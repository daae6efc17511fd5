/*
 * Plays the friends' panel through taps and checks its tabs, level slots, bars, detail view and
 * fades. Most tests enter through OpenPanel, which stores the roles' states and points before the
 * panel opens, because the panel builds itself from them. Tests of notices and of the opening fade
 * do that set-up themselves, since they need other stored values or must look before the entrance
 * ends. Waits are tied to the panel's animations, so changing a duration there can break
 * assertions here.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Story;
using static Vellisco.Game.Tests.Characters.Roles.RoleStage;

namespace Vellisco.Game.Tests.Characters.Roles;

public sealed class RolePanelTests
{
    /// <summary>
    /// Opens the panel with roles 1 and 2 arrived and role 1 holding the given points. The lesson
    /// is marked as done first, because its cover would hold the taps, and the final second lets
    /// the entrance finish.
    /// </summary>
    private static Player OpenPanel(int points, PlayerOptions? options = null)
    {
        var player = Open(options);
        Manager.InitRoleIntroduction();
        Manager.SetAllRoleLockState("0|0|-1|-1|-1|-1|2");
        Manager.SetRoleFavorable(1, points);
        Manager.SetRoleLevelTutor();
        ScenePath.Instance.ShowRoleUIPanel();
        player.UntilNode("RoleGameItem0").Wait(1);
        return player;
    }

    /// <summary>
    /// Looked up afresh on each use, so it fails once the panel has closed; tests that expect it
    /// closed read RoleUI.Instance.
    /// </summary>
    private static RoleUI Panel => RoleUI.Instance!;

    [GameFact]
    public void AFriendsLevelPlaysInTheSceneOfItsKind()
    {
        var player = OpenPanel(60);
        // An empty scene stands in for the puzzle, as the test needs just the scene's name and the
        // chosen level.
        Scene.Register(SceneNames.Jigsaw, () => new Node(SceneNames.Jigsaw));
        var level = Game4Story.Instance.game4CharacterList[0].jigSawItemData[0];
        level.gameType = ContentListItemCell.JigsawType;

        player.Tap("RoleGameItem0").UntilNode("secondGameBtn").Wait(0.5).Tap("secondGameBtn").UntilScene(SceneNames.Jigsaw);
        Assert.Equal(level.name, ScenePath.Instance.templateName);
    }

    [GameFact]
    public void FavourOpensTheFirstLevelsAndFillsTheBarsBetweenThem()
    {
        // Level 2 begins at 40 and level 3 at 80, so 60 points are half way.
        var player = OpenPanel(60);

        // At 60 points role 1 has level 2, which opens the slots at positions 0 and 1.
        Assert.Equal([true, true, false, false, false], Panel.Slots.Take(5).Select(slot => slot.isGameUnlock));
        // Each bar leads to the next slot: the first is full, the second is (60 - 40) / (80 - 40)
        // = 0.5, and the fifth has no slot after it, shown as -1.
        Assert.Equal([1, 0.5f, 0, 0, -1], Panel.Slots.Take(5).Select(slot => slot.NextBar));
        // The chapter has five levels, so the sixth slot is hidden.
        Assert.False(Panel.Slots[5].Node.Active);
        // Roles 1 and 2 swap their title keys.
        Assert.Equal("Emma's stories", player.Text("gameTitleText"));
        // Points are shown within the current step: 60 - 40 = 20 of 80 - 40 = 40.
        Assert.Equal("20/40", player.Text("favoraText"));

        // Dark titles on the light card are set in bold, not drawn round in their own colour, which fills their letters in.
        foreach (var name in new[] { "gameTitleText", "nameText" })
        {
            var title = Scene.Find(name)!.Require<Vellisco.Engine.UI.Label>();
            Assert.True(title.Bold && (title.OutlineWidth == 0 || title.OutlineColor != title.Color), name);
        }
    }

    [GameFact]
    public void EachSlotShowsItsLevelsBakedThumbnail()
    {
        OpenPanel(60);

        // The friends' levels are baked with their chapter's kind; the test's third level has no picture anywhere.
        Assert.Equal("g4-21-01", Panel.Slots[0].gameImage.Picture?.Name);
        Assert.Equal("g4-21-02", Panel.Slots[1].gameImage.Picture?.Name);
        Assert.Null(Panel.Slots[2].gameImage.Picture);
        Assert.Equal("g4-41-01", RoleLevelThumbnail.Packaged("g4-41-01")?.Name);
        // A name that carries path steps gives no picture, even though it ends in the name of a
        // level that has one.
        Assert.Null(RoleLevelThumbnail.Packaged("../Game4Thumbnail/Character/g4-21-01"));
    }

    [GameFact]
    public void APendingNoticeBringsItsSlotIntoViewOnce()
    {
        var player = Open();
        Manager.InitRoleIntroduction();

        // The friends' lesson is over: its cover would hold the tabs.
        Manager.SetRoleLevelTutor();
        Manager.SetRoleState(1, 0);
        Manager.SetRoleState(2, 0);
        // The notice is stored first and then loaded by CheckUnlockGamePass; with the calls
        // swapped the panel would find none. Position 3 is the fourth slot.
        Manager.SetUnlockGamePass(2, 3);
        Manager.SetRoleRedDotState(2, 1);
        Manager.CheckUnlockGamePass();
        // Chooses the tab the panel opens on, so the notice belongs to the role in view.
        Manager.curRoleUID = 2;
        ScenePath.Instance.ShowRoleUIPanel();
        player.UntilNode("nameText").Wait(1);

        Assert.Equal(Panel.PositionOf(3), Panel.RowX, 3);
        Assert.True(Panel.RowX > 0);
        // Showing the notice uses it up: position and red dot are both reset, so returning to the
        // tab below starts the row at 0.
        Assert.Equal(-1, Manager.GetUnlockGamePass(2));
        Assert.Equal(0, Manager.GetRoleRedDotState(2));
        player.Tap("roleTab1").Wait(0.2).Tap("roleTab2").Wait(0.2);
        Assert.Equal(0, Panel.RowX, 3);
    }

    [GameFact]
    public void ThePanelWaitsAMomentAndFadesInAsItDropsAndFadesAwayAfterItFalls()
    {
        var player = Open();
        Manager.InitRoleIntroduction();
        Manager.SetRoleState(1, 0);
        Manager.SetRoleLevelTutor();
        ScenePath.Instance.ShowRoleUIPanel();
        // The samples fall at 0.15, 0.25 and 0.85 seconds after opening: still hidden, part way
        // in, and settled.
        player.Wait(0.15);
        Node Frame() => Panel.Node.Find("Frame")!;
        Assert.Equal(0, Frame().Alpha);
        player.Wait(0.1);
        Assert.InRange(Frame().Alpha, 0.2f, 0.9f);
        Assert.True(Frame().Find("Fit/Body")!.LocalPosition.Y > 0);
        player.Wait(0.6);
        Assert.Equal((1f, 0f), (Frame().Alpha, Frame().Find("Fit/Body")!.LocalPosition.Y));

        // Under the detail view the panel's own card steps back a little.
        player.Tap("RoleGameItem0/Card").Wait(0.5);
        Assert.Equal(0.9f, Frame().Find("Fit/Body")!.Require<Vellisco.Engine.UI.Plate>().Color.A, 3);
        player.Tap("secondCloseBtn").Wait(0.8);

        // The card falls in half a second; the panel fades from then on, and goes when it has faded.
        player.Tap("closeBtn").Wait(0.7);
        // At 0.7 seconds the card has been down for 0.2 and the fade is under way; 0.4 seconds
        // later the panel must be gone.
        Assert.NotNull(RoleUI.Instance);
        Assert.InRange(Frame().Alpha, 0.4f, 0.95f);
        player.Wait(0.4);
        Assert.Null(RoleUI.Instance);
    }

    [GameFact]
    public void ALockedTabOnlyShowsItsTip()
    {
        var player = OpenPanel(0);
        Assert.Equal((true, false), (player.Sees("roleTab1/UnlockImage"), player.Sees("roleTab1/LockImage")));
        Assert.Equal((false, true), (player.Sees("roleTab3/UnlockImage"), player.Sees("roleTab3/LockImage")));
        player.Tap("roleTab3").Wait(0.5);

        Assert.Equal("This friend hasn't arrived yet.", player.Text("unlockPop/Text"));
        // Role 3 is locked in OpenPanel's states, so the tap must not change the selected role.
        Assert.Equal(1, Manager.curRoleUID);
    }

    [GameFact]
    public void TheDetailViewStepsThroughTheLevelsAndIgnoresTapsWhileSliding()
    {
        var player = OpenPanel(60);
        player.Tap("RoleGameItem1/Card").Wait(0.5);
        Assert.True(player.Sees("secondGameBtn"));
        Assert.True(player.Sees("secondGamePassLevelText"));

        // A locked level shows what opens it, not its name.
        player.Tap("secondRightBtn").Tap("secondRightBtn").Wait(0.6);
        Assert.False(player.Sees("secondGameBtn"));
        Assert.False(player.Sees("secondGamePassLevelText"));
        Assert.True(player.Sees("secondFavorabletText"));
        Assert.True(player.Sees("secondLeftBtn"));
        Assert.Equal(Panel.Slots[2].FavourNeeded, player.Text("secondFavorabletText"));
        // One step back reaches position 1, an open level, so the play button and name return.
        player.Tap("secondLeftBtn").Wait(0.6);
        Assert.True(player.Sees("secondGameBtn"));
        Assert.True(player.Sees("secondGamePassLevelText"));
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheDetailViewKeepsItsButtonsOnTheScreen(int width, int height)
    {
        var player = OpenPanel(60, new() { Size = new(width, height) });
        player.Tap("RoleGameItem1/Card").Wait(0.5);

        foreach (var button in new[] { "secondLeftBtn", "secondRightBtn", "secondCloseBtn" })
        {
            var seen = player.Find(button);
            // Checks the left and right edges, where the arrows could slip off a narrow screen.
            Assert.True(seen.Position.X >= 0 && seen.Position.X + seen.Size.X <= width, $"{seen} leaves a screen {width} wide");
        }
    }
}
