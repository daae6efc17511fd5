namespace Vellisco.Game.Rewards;

/// <summary>
/// Shows off the Christmas event: the tree springs up with its presents, and only then may the player go to the event's levels or
/// close it. Either way it is gone afterwards.
/// </summary>
public sealed partial class ChrismasShowCaseWin : Component
{
    private const string Appear = "chuxian";
    private const string Idle = "xunhuan";

    private bool closing;

    public bool ButtonsShown => goChirsBtn.Node.Active;

    public void Show()
    {
        Node.Active = true;
        (goChirsBtn.Node.Active, closeBtn.Node.Active) = (false, false);
        frame.PopIn();
        myGraphic.Play(Appear);
    }

    /// <summary>The go button: the event's own view, through the home screen.</summary>
    public void goPlayChrismasView()
    {
        if (closing)
            return;

        closing = true;
        HomeController.Instance?.showChrismasView();
        Node.Destroy();
    }

    public void Close()
    {
        if (closing)
            return;

        closing = true;
        frame.PopOut(Node.Destroy);
    }

    protected override void OnStart() => myGraphic.Completed += AnimComplete;

    protected override void OnDestroy() => myGraphic.Completed -= AnimComplete;

    private void AnimComplete(TrackEntry entry)
    {
        if (entry.Name != Appear)
            return;

        (goChirsBtn.Node.Active, closeBtn.Node.Active) = (true, true);
        myGraphic.Play(Idle, loop: true);
    }
}
