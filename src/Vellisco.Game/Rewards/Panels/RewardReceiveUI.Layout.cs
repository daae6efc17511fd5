/*
 * Builds the panel's nodes and places its reward slots. All six slots are made hidden up front;
 * the InitRewardItem methods fill some, which activates them, and then call Arrange, which looks
 * only at active slots. Arrange must therefore come after the last Fill.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class RewardReceiveUI
{
    /// <summary>The mission titles by stars (3 or fewer, 4, 5 or more), then a trip's, a sign-in's, a slot prize's and Christmas's.</summary>
    private static readonly string[] TitleKeys =
        ["ID_reward_mission1", "ID_reward_mission2", "ID_reward_mission3", "ID_reward_travel", "ID_reward_activity", "ID_reward_slot", "ID_reward_chrismas"];

    private const int Columns = 3;

    private readonly PopupFrame frame;
    private readonly Label title;
    private readonly Node invokeMask;
    private readonly ReceivedRewardItem[] rewardItemGroup;

    public RewardReceiveUI()
    {
        rewardItemGroup = [.. Enumerable.Range(0, 6).Select(i => new ReceivedRewardItem($"Item{i + 1}"))];
        BuildOn(new Node(nameof(RewardReceiveUI))
        {
            new SortOrder(Depth.Panel + 1),
            new PopupFrame(new(1200, 1250), "").As(out frame).Holding(
                new Node("Halo", Place.Top(360, 360).At(0, -150)) { Ui.Icon("rays", Place.Inset(-50)).Node.Faded(0.6f), Ui.Icon("gift", Place.Inset(40)) },
                new Node("Items", Place.Top(1000, 740).At(0, -470)).With([.. rewardItemGroup.Select(item => (LayoutItem)item)]),
                Ui.Button("closeBtn", Place.Bottom(520, 170).At(0, 90), Texts.Get("ID_reward_ok"), OnClickCloseBtn, Palette.Leaf)),
            new Node("invokeMask").Solid(),
        }.As(out var root));
        // The frame is built with an empty title, and SetTitle writes the real one into this
        // label.
        title = frame.Title!;
        invokeMask = root.Find("invokeMask")!;
    }

    /// <summary>Lays the shown slots out in rows of three, each row centred.</summary>
    private void Arrange()
    {
        // Rounds the row count up, and centres each row on its own number of slots. With five
        // slots there are two rows: the first at x -320, 0 and 320, y 190; the second at x -160
        // and 160, y -190. With none shown the loop does not run.
        var shown = rewardItemGroup.Where(item => item.Node.Active).ToArray();
        var rows = (shown.Length + Columns - 1) / Columns;
        for (var i = 0; i < shown.Length; i++)
        {
            var (row, column) = (i / Columns, i % Columns);
            var inRow = Math.Min(Columns, shown.Length - (row * Columns));
            shown[i].Node.LocalPosition = new((column - ((inRow - 1) / 2f)) * 320, ((rows - 1) / 2f - row) * 380);
        }
    }
}
