namespace Vellisco.Game.HiddenObject;

/// <summary>
/// Plays a button's skeleton from a table in which each animation may name, by its track, the one that follows it. List it on the
/// node of the skeleton.
/// </summary>
public sealed class BtnSpineAnim : Component
{
    private readonly MySpineAnimations MyAnimation = new();
    private bool isListening;

    /// <param name="datas">Each track and each name occurs once.</param>
    public BtnSpineAnim(params IReadOnlyList<animationCellData> datas)
    {
        foreach (var data in datas)
            MyAnimation.CreateAnimationCell(data);
    }

    private Skeleton MySkg => Node.Require<Skeleton>();

    /// <summary>Replaces what plays on that animation's track.</summary>
    public void PlayAnimation(string animationName) => Play(MyAnimation.getCurAnim(animationName).cellData);

    protected override void OnStart() => Listen();

    private void Play(animationCellData cell)
    {
        Listen();
        MySkg.ClearTrack(cell.trackIndex);
        MySkg.Play(cell.animationName, cell.Loop, cell.trackIndex);
    }

    private void Listen()
    {
        if (isListening)
            return;

        isListening = true;
        MySkg.Completed += OnCompleted;
    }

    private void OnCompleted(TrackEntry entry)
    {
        var next = MyAnimation.getCurAnim(entry.Track).cellData.nextTargetAnimIndex;
        if (next != -1)
            Play(MyAnimation.getCurAnim(next).cellData);
    }
}
