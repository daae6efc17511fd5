/*
 * Checks that a heart given a target stays where it is until fly is set, then moves in a straight
 * line at a fixed speed and destroys itself on arrival.
 */
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Tests.Characters.Roles;

namespace Vellisco.Game.Tests.Characters.Walking;

public sealed class FillHeartTests
{
    [GameFact]
    public void AHeartFliesOnlyWhenToldStraightToItsPointAndThenGoes()
    {
        var player = RoleStage.Open();
        var heart = Scene.Root.Add(new FillHeart(100));
        var picture = heart.fillHeartImg.Node;
        heart.setHeartPos(new Vector2(1, 2));
        player.Step();
        Assert.Equal(new Vector2(1, 2), picture.WorldPosition);

        var start = picture.AnchoredPosition;
        heart.targetAncoredPos = start + new Vector2(600, 800);
        player.Wait(0.5);
        Assert.Equal(start, picture.AnchoredPosition);

        // 1000 units a second along the line to the point, which lies 1000 away.
        heart.fly = true;
        player.Wait(0.5);
        var gone = picture.AnchoredPosition - start;
        // Half a second covers about 500 units, with 20 either way for frame timing; X over Y
        // stays 600 / 800 = 0.75.
        Assert.InRange(gone.Length(), 480, 520);
        Assert.Equal(0.75f, gone.X / gone.Y, 2);

        player.Wait(0.6);
        Assert.True(heart.IsDestroyed);
    }
}
