/*
 * Checks the animated figures and the outfits they wear. RoleStage.Open starts the game with a
 * player that drives time; a figure is then added to the scene and given a step before it is used.
 * Outfits rest on two tables, pieces by ID and named sets that list those IDs, which SkinDataMgr
 * holds. Pictures and animation callbacks arrive over later steps, so the tests wait before they
 * count.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Characters.Roles;

namespace Vellisco.Game.Tests.Characters.Figures;

public sealed class FigureTests
{
    /// <summary>
    /// The names are looked up as they stand in each skeleton, so a renamed animation in the data
    /// fails here.
    /// </summary>
    private static readonly string[] Animations = ["daiji", "zou", "xiuxi", "qidai", "gaoxing", "sangqi", "tanqi", "xiaoshi", "xiaoshi2"];

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryFigureHasTheNamedAnimationsAndOutfitSlots(int role)
    {
        RoleStage.Open();
        var data = SkeletonData.Require(CharacterAnimController.SkeletonPath(role));

        Assert.All(Animations, name => Assert.NotNull(data.FindAnimation(name)));
        var skeleton = new Skeleton(data);
        // No picture is needed for this: the slot is set to null, and the answer must still be
        // true.
        Assert.All(["hair", "hairBack", "clothes", "shoeL", "shoeR", "headwear"], slot => Assert.True(skeleton.SetSlotPicture(slot, null)));
    }

    [GameFact]
    public void AOneShotCallsBackOnceAndALoopNever()
    {
        var player = RoleStage.Open();
        var figure = Scene.Root.Add(CharacterAnimController.Figure("figure", 1, Place.Center(300, 700))).Require<CharacterAnimController>();
        player.Step();
        Assert.Equal("daiji", figure.mySkg.Current()?.Name);

        var (happy, expectant) = (0, 0);
        figure.DoGaoXing(() => happy++);
        // Long enough for the one-shot to play out, so its callback brings the count to 1.
        player.Wait(1.5);
        figure.DoQiDai(() => expectant++);
        // A loop has no end to report, so its callback stays silent however long it plays.
        player.Wait(3);
        figure.DoGaoXing(() => happy++);
        // Going idle cuts the second one-shot short, and a cut animation does not call back. That
        // is why the count stays at 1.
        figure.DoIdle();
        player.Wait(2);

        Assert.Equal((1, 0), (happy, expectant));
        Assert.Equal("daiji", figure.mySkg.Current()?.Name);
    }

    [GameFact]
    public void AnOutfitPutsItsPicturesIntoTheSlotsInOrder()
    {
        var player = RoleStage.Open();
        // The pieces are loaded before the sets, which refer to them by ID.
        MyDataSourceMgr.LoadSkinDataJson();
        MyDataSourceMgr.LoadSkinConfigJson();
        var figure = Scene.Root.Add(CharacterAnimController.Figure("figure", 2, Place.Center(300, 700))).Require<CharacterAnimController>();
        player.Step();

        figure.ChangeSkin("2", "hair_202");
        figure.ChangeSkin("2", "shoes_203");
        // An unknown outfit is ignored and leaves the hair and shoes already chosen in place.
        figure.ChangeSkin("2", "no_such_outfit");
        player.Wait(0.5);

        Assert.All(["hair", "hairBack", "shoeL", "shoeR"], slot => Assert.NotNull(figure.mySkg.SlotPicture(slot)));
        // No clothes were chosen, so a picture here would mean that a piece went into the wrong
        // slot.
        Assert.Null(figure.mySkg.SlotPicture("clothes"));
    }

    [GameFact]
    public void AnOutfitLetsGoOfThePicturesItReplacedUnlessALessonShows()
    {
        var player = RoleStage.Open();
        MyDataSourceMgr.LoadSkinDataJson();
        MyDataSourceMgr.LoadSkinConfigJson();
        var (released, pieces) = (0, 0);
        // Kept as a named method so that the same handler can be taken off again. The event is
        // static and would otherwise go on calling it in later tests.
        void Count() => released++;
        Vellisco.Engine.Assets.Resources.ReleasingUnused += Count;
        try
        {
            // Once, when the last picture of the set is on, not after each.
            SkinDataMgr.Instance.ChangeSpriteByImgName(2, "hair_202", (_, _) => pieces++);
            player.Wait(0.5);
            // The set has two pieces and the callback runs for each, but unused pictures are
            // released once.
            Assert.Equal((2, 1), (pieces, released));

            // With the lesson showing, the two shoes still arrive, bringing the pieces to 4, but
            // nothing is released.
            TutorMgr.instance.Show(Scene.Root.Add(new Node("hole", Place.Center(100, 100))));
            SkinDataMgr.Instance.ChangeSpriteByImgName(2, "shoes_203", (_, _) => pieces++);
            player.Wait(0.5);
            Assert.Equal((4, 1), (pieces, released));
        }
        finally
        {
            Vellisco.Engine.Assets.Resources.ReleasingUnused -= Count;
        }
    }

    [GameFact]
    public void ASetDropsUnknownPicturesAndKeepsTheOrder()
    {
        RoleStage.Open();
        var skins = SkinDataMgr.Instance;
        // ID 3 appears twice, and the first entry wins: the set below yields "x3" and not "dup".
        skins.LoadSkinDataInfo("""
            { "g": { "s": [ { "ID": 3, "slotKey": "a", "imgName": "x3" }, { "ID": 4, "slotKey": "b", "imgName": "x4" },
              { "ID": 3, "slotKey": "c", "imgName": "dup" } ] } }
            """);
        // ID 99 has no piece and is dropped, the second "set" does not replace the first, and the
        // number in place of a list is skipped.
        skins.LoadSkinConfInfo("""
            { "Hair": [ { "name": "set", "SkinConfigID": "3|99|4" }, { "name": "set", "SkinConfigID": "4" } ], "Shoes": 5 }
            """);
        // Text that cannot be parsed must leave the sets loaded before it untouched.
        skins.LoadSkinConfInfo("not json");

        Assert.Equal(["x3", "x4"], skins.skinConfDic["set"].SkinConfIDs.Select(piece => piece.imgName));
    }
}
