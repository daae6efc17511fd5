namespace Vellisco.Game.House;

/// <summary>A short word on why the kettle cannot be used now. Shown again while it shows, it starts over.</summary>
public sealed partial class UIGardenTipDialog : Component
{
    private const float ShowSeconds = 1.6f;

    private RunningRoutine? hiding;

    private static float AreaScale => PopupFrame.AreaScale;

    public void PlayTween(string key)
    {
        Node.Active = true;
        Node.Alpha = 1;
        text.Text = Texts.Get(key);
        hiding?.Stop();
        Node.KillTweens();
        Node.Scale = new(0.5f * AreaScale);
        Node.ScaleTo(AreaScale, 1, Ease.OutBack).OnComplete(() =>
        {
            hiding?.Stop();
            if (Node.Active)
                hiding = Run(Hiding());
        });
    }

    /// <summary>Out of the way while the dialog that made it is filled in.</summary>
    public void Conceal() => Node.Alpha = 0;

    private Routine Hiding()
    {
        yield return Wait.Seconds(ShowSeconds);
        Node.ScaleTo(0.5f * AreaScale, 1, Ease.InBack).OnComplete(() => (Node.Alpha, Node.Active) = (0, false));
    }
}
