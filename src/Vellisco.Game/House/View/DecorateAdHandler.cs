namespace Vellisco.Game.House;

/// <summary>Sets the house view up for the house page, and pays what a furniture video was watched for.</summary>
public sealed class DecorateAdHandler : Component
{
    /// <summary>The house page's taps reach the rooms, and it zooms from its full width to twice that.</summary>
    public static void FingerControllerInit()
    {
        if (Game5FingerController.instance is not { } view)
            return;

        view.roomTaper = true;
        view.Enabled = true;
        (view.minScale, view.maxScale, view.targetZoomScale) = (1, 2, 1);
        view.curZoomFactor = view.minScale;
    }

    protected override void OnStart() => FingerControllerInit();

    /// <summary>A furniture video ran to its end: its style is the player's, and the window says so.</summary>
    public static void Completed(GetDecorateWindow window)
    {
        TGAEvent.TrackRewardVideoEvent("reward_show", "decorate");
        window.Node.Active = true;
        window.UnlockItem(GetDecorateWindow.Video, false);
        window.Show(GetDecorateWindow.Video);
    }

    /// <summary>A furniture video broken off: the style stays locked, and no pop-up holds the screen.</summary>
    public static void Closed(GetDecorateWindow window)
    {
        window.ForgetPendingStyle();
        ScenePath.isPanelShowing = false;
    }
}
