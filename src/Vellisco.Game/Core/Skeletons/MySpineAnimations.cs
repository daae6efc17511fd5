namespace Vellisco.Game.Core;

/// <summary>One step of a chain of animations.</summary>
/// <param name="trackIndex">The track that it plays on, which is also its key.</param>
/// <param name="nextTargetAnimIndex">The step that follows when it completes; -1 for none.</param>
public readonly record struct animationCellData(int trackIndex, string animationName, bool Loop, int nextTargetAnimIndex = -1);

public sealed record MySpineAnimtionCell(animationCellData cellData);

/// <summary>The steps of a chain, by track and by name. Each track and each name occurs once.</summary>
public sealed class MySpineAnimations
{
    private readonly Dictionary<int, MySpineAnimtionCell> animations_trackIndex = [];
    private readonly Dictionary<string, MySpineAnimtionCell> animations_name = [];

    /// <summary>The step added last.</summary>
    public MySpineAnimtionCell? cell { get; private set; }

    public void CreateAnimationCell(animationCellData data)
    {
        cell = new MySpineAnimtionCell(data);
        animations_trackIndex.Add(data.trackIndex, cell);
        animations_name.Add(data.animationName, cell);
    }

    public MySpineAnimtionCell getCurAnim(string animName) => animations_name[animName];

    public MySpineAnimtionCell getCurAnim(int tranckIndex) => animations_trackIndex[tranckIndex];
}
