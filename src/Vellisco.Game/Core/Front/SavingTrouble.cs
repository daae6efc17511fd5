namespace Vellisco.Game.Core;

/// <summary>
/// Tells the player, in a toast over whatever scene is running, that progress cannot be saved right now: the disk is full or the
/// store is locked. The settings keep what the player does and try again later, so play goes on; the toast comes once, and again
/// only after a save has worked in between.
/// </summary>
public sealed class SavingTrouble : Component
{
    private const float ShowSeconds = 4;
    private const float GrowSeconds = 0.3f;

    private Node toast = null!;
    private Label words = null!;

    public static void Watch() => Scene.Persistent.Add(new SavingTrouble());

    protected override void OnCreate()
    {
        toast = Node.Add(new Node("savingTrouble", Place.Center(1100, 260).At(0, 300))
        {
            new SortOrder(Depth.Toast),
            new StepsBack(),
            new DropShadow(Plate.Round),
            Ui.Face(Palette.Cream, Plate.Round),
            Ui.Label("Text", Place.Inset(60, 20, 60, 20), "", TextSize.Body).As(out words),
        }.Untouchable().Hidden());
        Settings.SavingFailed += Show;
    }

    protected override void OnDestroy() => Settings.SavingFailed -= Show;

    private void Show()
    {
        // Looked up as it shows: the watch begins before the language table has been read.
        words.Text = Texts.Get("ID_progress_not_saved");
        var scale = SAUtil.CalcPopUpAreaScale();
        toast.Active = true;
        toast.Get<StepsBack>()?.Raise();
        toast.KillTweens();
        toast.Scale = new(scale / 2);
        toast.ScaleTo(scale, GrowSeconds, Ease.OutBack);
        After(ShowSeconds, () => toast.ScaleTo(scale / 2, GrowSeconds, Ease.InBack).OnComplete(() => toast.Active = false));
    }
}
