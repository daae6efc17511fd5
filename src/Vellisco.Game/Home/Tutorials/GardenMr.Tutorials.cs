namespace Vellisco.Game.House;

// What the home screen's garden, water-can and dialogue lessons point at.
public sealed partial class GardenMr
{
    /// <summary>Where role 1 waits for its first mission, and how far above its feet its closed bubble floats, in the characters' ground.</summary>
    private static readonly Vector2 FirstMissionPlace = Characters.CharacterMgr.fixedDic[Characters.CharacterPosType.GardenMiddle];

    private const float BubbleAboveFeet = 513;
    private const float DialogueHoleSize = 300;

    private Node? dialogueTutorNode;

    /// <summary>The sign, which the garden lesson asks the player to tap.</summary>
    public Node gardenTutor => huapaiObj.Parent!;

    /// <summary>The watering can, which the water-can lesson asks the player to tap.</summary>
    public Node WatercanTutorRect => ShuihuObj;

    /// <summary>Over the bubble of role 1's first mission, which the dialogue lesson asks the player to tap.</summary>
    public Node dialogueTutorRect
    {
        get
        {
            dialogueTutorNode ??= Node.Add(new Node("dialogueTutorRect", Place.Center(DialogueHoleSize, DialogueHoleSize)).Untouchable());
            if (Characters.CharacterMgr.Instance is { } ground)
                dialogueTutorNode.WorldPosition = ground.Node.LocalToWorld(FirstMissionPlace + new Vector2(0, BubbleAboveFeet));
            return dialogueTutorNode;
        }
    }

    /// <summary>The garden lesson shows the sign glowing, ready to be tapped.</summary>
    public void ShowSignForTutorial()
    {
        (huapaiObj.Active, huapaiSpain.Active) = (true, true);
        SetLevelTextAnimState(true);
    }
}
