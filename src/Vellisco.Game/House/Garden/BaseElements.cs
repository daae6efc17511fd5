namespace Vellisco.Game.House;

/// <summary>
/// What the garden's tappable things share: the tap itself, the dialog that a helper opens, and the calendar counts of the garden.
/// </summary>
public abstract class BaseElements : Component
{
    private static readonly DateTime Epoch = new(2000, 1, 1);

    /// <summary>The garden dialog, made on the first tap that needs it.</summary>
    public UIGardenDialog? uIGardenDialog { get; private set; }

    public UIGardenTipDialog? uIGardenTipDialog { get; private set; }

    /// <summary>Whether this element has a short tip beside its dialog.</summary>
    protected virtual bool HasTip => false;

    /// <summary>Where the garden's dialogs go: over the whole screen.</summary>
    protected static Node DialogParent => HomeController.Instance?.uiCanvasTF ?? GardenMr.Instance?.DialogLayer ?? Scene.Root;

    /// <summary>The tap. The helpers open their dialog here first.</summary>
    public virtual void OpenUIDialog()
    {
        if (uIGardenDialog.OrNull() is { } dialog)
            dialog.Node.Active = true;
        else
            uIGardenDialog = DialogParent.Add(new UIGardenDialog().Node).Require<UIGardenDialog>();

        if (!HasTip)
            return;

        if (uIGardenTipDialog.OrNull() is { } tip)
            tip.Node.Active = true;
        else
            uIGardenTipDialog = DialogParent.Add(new UIGardenTipDialog().Node).Require<UIGardenTipDialog>();
    }

    public virtual void OnCompletedADRewardCallback() { }

    public virtual bool CheckCurrentState() => false;

    public static int DaysFrom2000(DateTime moment) => (int)(moment - Epoch).TotalDays;

    public static int SecondsFrom2000(DateTime moment) => (int)(moment - Epoch).TotalSeconds;
}
