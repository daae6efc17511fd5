namespace Vellisco.Game.Services;

/// <summary>Pays the wardrobe's videos: the item asked for becomes the player's, and the unlock window shows it.</summary>
public sealed class ArmoireAdHandler : Component, IRewardVideoButtonHandler
{
    public static ArmoireAdHandler? instance { get => field.OrNull(); private set; }

    public Game5FingerController? fingerController { get; set; }

    /// <summary>The cell of the item being unlocked, which the unlock reports by name.</summary>
    public ArmoireListItemCell? tip { get => field.OrNull(); set; }

    /// <summary>Pays for the item once the video ran to its end: the wardrobe's own unlock, with its window, reports and sound.</summary>
    public Action? unlock { get; set; }

    /// <summary>The wardrobe's handler, watching for a video for the item of <paramref name="cell"/>.</summary>
    public static ArmoireAdHandler For(Component screen, ArmoireListItemCell? cell, Action unlock)
    {
        // Known at once, so that the cell that asks for the video in the same step finds it.
        var handler = instance ??= screen.Node.Add(new ArmoireAdHandler());
        (handler.tip, handler.unlock) = (cell, unlock);
        return handler;
    }

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.Armoire)
            return;

        Log.Info("reward_show, fashion");
        var pay = unlock;
        (tip, unlock) = (null, null);
        pay?.Invoke();
    }

    /// <summary>
    /// Broken off, whatever its kind: nothing is paid, and no pop-up holds the screen. The unlock window learns of an item only
    /// as it is paid for, so it has nothing to forget.
    /// </summary>
    public void RewardVideoClosed(RewardType rewardType)
    {
        (tip, unlock) = (null, null);
        ScenePath.isPanelShowing = false;
    }

    /// <summary>Readies its house view as the house page's handler does. The wardrobe leaves the view as it finds it, so nothing calls it.</summary>
    public void FingerControllerInit()
    {
        if (fingerController is not { } view)
            return;

        Game5FingerController.instance?.roomTaper = true;
        view.Enabled = true;
        (view.minScale, view.maxScale, view.targetZoomScale) = (1, 2, 1);
        view.curZoomFactor = view.minScale;
    }

    protected override void OnStart()
    {
        instance = this;
        Pointer.AllowsMultiTouch = true;
    }
}
