using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Tests.Characters.Missions;

namespace Vellisco.Game.Tests.Characters.Walking;

public sealed class HeartProgressTests
{
    /// <summary>The water rises from the share of the step before the gain to the share after it; a step crossed shows what is over.</summary>
    [GameTheory]
    [InlineData(3, 0.9f, 1.15f, 0.15f)]
    [InlineData(8, 0.3f, 0.8f, 0.8f)]
    public void TheHeartFillsFromBeforeTheGainToAfterIt(int into, float from, float to, float shown)
    {
        var player = MissionStage.Open();
        RoleManager.Instance.GetRoleData(1).favorableLevel = ["10", "20", "30"];
        var heart = Scene.Root.Add(new HeartProgressBubble());
        heart.Init(1);
        heart.Node.Active = false;
        player.Step();

        heart.Node.Active = true;
        heart.Upgrade(5, into, 10, 2);
        Assert.Equal(from, heart.lastWavePosY, 0.0001f);
        Assert.Equal(to, heart.targetWavePosY, 0.0001f);
        Assert.Equal("+5", heart.GainText);

        heart.ShowUpAnim();
        player.Wait(1.2);
        Assert.True(heart.UpGrade);
        Assert.Equal(shown, heart.WaterLevel, 0.01f);
        player.Wait(1);
        Assert.False(heart.Node.Active);
    }
}
