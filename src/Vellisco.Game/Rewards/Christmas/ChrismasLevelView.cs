namespace Vellisco.Game.Rewards;

/// <summary>
/// The Christmas levels in their unlock order. The first is always open, and a level opens once one at its place or later before it
/// has a star. Level names come from a downloaded table, so a name that is not one plain file name is left out.
/// </summary>
public sealed class ChrismasLevelView : Component
{
    public const string CacheFile = "ChrismasLevel.db";
    public const string PackagedTable = "ChrismasLevel";

    private const float ShowOffset = 200;
    private const float RowGap = 36;

    private readonly Node rows;
    private readonly ScrollView scroll;

    public ChrismasLevelView() => BuildOn(new Node(nameof(ChrismasLevelView), Place.Fill)
    {
        new RectMask(),
        new ScrollView(Axis.Vertical, new Node("Rows", Place.TopStrip(0))
        {
            new LinearLayout(Axis.Vertical, RowGap) { Alignment = Anchor.Top, FitsHeight = true, Padding = new(0, 20, 0, 20) },
        }.As(out rows)) { Ends = ScrollEnds.Elastic }.As(out scroll),
    });

    public List<ActivityLevelData> datas { get; private set; } = [];

    public int unlockLevelIndex { get; private set; } = 1;

    public bool inited { get; private set; }

    public IReadOnlyList<ChrismasLevelCell> Cells { get; private set; } = [];

    public bool IsUnlocked(ActivityLevelData level) => unlockLevelIndex >= level.sequence;

    public void loadData()
    {
        inited = false;
        var text = SAUtil.getJsonContent(CacheFile, PackagedTable);
        datas = [.. (JsonRecords.ReadList<ActivityLevelData>(text) ?? []).Where(IsSafe)];
        foreach (var (index, level) in datas.Index())
        {
            level.NextLevelData = datas.ElementAtOrDefault(index + 1);
            if (level.receivedStar() >= 1)
                unlockLevelIndex = Math.Max(unlockLevelIndex, level.sequence + 1);
        }

        Cells = [.. datas.Select(level => rows.Add(new ChrismasLevelCell(level, this)))];
        inited = true;

        // Once the rows have been laid out.
        After(0, show);
    }

    /// <summary>Scrolls the first level that is still to be played into view.</summary>
    public void show()
    {
        if (!inited || Cells.ElementAtOrDefault(unlockLevelIndex - 1) is not { } cell)
            return;

        var range = MathF.Max(1, rows.Rect.Height - scroll.Node.Rect.Height);
        var top = -cell.Node.LocalPosition.Y - (ChrismasLevelCell.Height / 2) - ShowOffset;
        scroll.NormalizedPosition = 1 - Maths.Clamp01(top / range);
    }

    public void refreshList()
    {
        foreach (var cell in Cells)
            cell.Init();
    }

    protected override void OnStart() => loadData();

    private static bool IsSafe(ActivityLevelData level)
    {
        if (FileName.IsValid(level.name))
            return true;

        Log.Warning($"The Christmas level '{Log.Excerpt(level.name)}' is not a plain name and is left out.");
        return false;
    }
}
