namespace Vellisco.Game.Home;

/// <summary>
/// The animated icon of a home tab: grey while another tab is chosen, a hop when it is chosen, and a lively idle while it stays so.
/// </summary>
public sealed class GameTabAnimController : SkeletonAnimController
{
    public const string GreyIdle = "1";
    public const string Select = "2";
    public const string Close = "3";
    public const string SelectedIdle = "4";

    private readonly string path;
    private bool isInitialised;

    public GameTabAnimController(string path) => this.path = path;

    public bool isCurrent { get; private set; }

    public void Init()
    {
        if (isInitialised)
            return;

        isInitialised = true;
        InitAnim(path);
        DoGrayIdle();
    }

    /// <summary>Only a change of choice animates: choosing the chosen tab again, or leaving one that was not chosen, does nothing.</summary>
    public void Play(bool isStart)
    {
        Init();
        if (isStart && !isCurrent)
        {
            isCurrent = true;
            DoAction();
        }
        else if (!isStart && isCurrent)
        {
            isCurrent = false;
            DoGrayIdle();
        }
    }

    public void DoAction()
    {
        mySkg.SetToSetupPose();
        DoAnimation(Select, false);
    }

    public void DoIdle() => DoAnimation(SelectedIdle, true);

    public void DoGrayIdle()
    {
        mySkg.SetToSetupPose();
        DoAnimation(GreyIdle, true);
    }

    public void DoCloseAction() => DoAnimation(Close, false);

    protected override void OnCreate() => Init();

    protected override void AnimComplete(TrackEntry entry)
    {
        if (entry.Name == Select && isCurrent)
            DoIdle();
        else if (entry.Name == Close)
            DoAnimation(GreyIdle, true);
    }
}
