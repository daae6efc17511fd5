namespace Vellisco.Game.Rewards;

/// <summary>
/// The sign-in calendar: one cell for each day of the running sign-in week. Today is free and may be doubled by a video, a missed
/// day can be made up by a video, and the others only say why they cannot be taken. The home screen opens it and keeps it.
/// </summary>
public sealed partial class SignView : Component
{
    public const string CacheFile = "DailySign.db";
    public const string PackagedTable = "DailyDaySignData";

    /// <summary>The running event as the game ships it.</summary>
    private const string PackagedEvent = PackagedServer.Origin + Servers.TableFolder + "velliscoGP-dailytime.json";

    /// <summary>The sign-in week as the game ships it, dated this week.</summary>
    private const string PackagedWeek = PackagedServer.Origin + "/" + PackagedSignInWeek.Path;

    private readonly List<SignCell> cells = [];
    private DoubleCheck? doubleCheck;

    /// <summary>Which calendar this is: the festival week's or the everyday one.</summary>
    public enum SignType
    {
        NationDay = 1,
        Daily = 2,
    }

    /// <summary>The home screen's calendar is the everyday one.</summary>
    public SignType type { get; set; } = SignType.Daily;

    public List<NationDaySignCellData> NationSignJsons { get; private set; } = [];

    public IReadOnlyList<SignCell> Cells => cells;

    /// <summary>Slides the calendar in from above; the first time, it reads the table.</summary>
    public void Show()
    {
        Node.Active = true;
        frame.DropIn(0.5f);
        refreshList();
    }

    public void Hide() => frame.DropOut(() => Node.Active = false);

    public void refreshList() => cells.ForEach(cell => cell.SetImage());

    public void ShowDoubleCheck(SignCell cell)
    {
        doubleCheck ??= Node.Add(new DoubleCheck());
        doubleCheck.Init(cell);
    }

    protected override void OnStart() => Run(Loading());

    private Routine Loading()
    {
        yield return Wait.NextStep;
        var text = SAUtil.getJsonContent(CacheFile, PackagedTable);

        // A run that could not reach its server has no week of its own; the shipped week stands in, as it does without a server.
        if (string.IsNullOrWhiteSpace(text))
            yield return Wait.For(TextDownload.Fetch(PackagedWeek, week => text = week));
        loadUncomplete.Active = string.IsNullOrWhiteSpace(text);

        // When this run could not fetch the day's event, the calendar is the packaged one, and so is its description.
        var key = ScenePath.Instance.DailyActivity?.descrption;
        if (string.IsNullOrEmpty(key))
            yield return Wait.For(TextDownload.Fetch(PackagedEvent, text => key = JsonRecords.ReadList<DailyData>(text)?.FirstOrDefault()?.descrption));

        timeDesc.Node.Active = !string.IsNullOrEmpty(key);
        timeDesc.Text = timeDesc.Node.Active ? Texts.Get(key!) : "";
        if (loadUncomplete.Active)
            yield break;

        NationSignJsons = JsonRecords.ReadList<NationDaySignCellData>(text) ?? [];
        loadUncomplete.Active = NationSignJsons.Count == 0;
        InitData();
    }

    /// <summary>A row takes three day cells, or one wide cell; a change of kind starts a new row.</summary>
    private void InitData()
    {
        Node? row = null;
        var (rowType, perRow) = (0, 1);
        foreach (var (index, day) in NationSignJsons.Index())
        {
            day.getPresent();
            if (row is null || day.type != rowType || index % perRow == 0)
            {
                (rowType, perRow) = (day.type, day.type == NationDaySignCellData.WideRow ? 1 : 3);
                row = rows.Add(Row(perRow == 1 ? "SignLine2" : "SignLine1", perRow));
            }

            cells.Add(row.Add(new SignCell(day, this, wide: perRow == 1)));
        }
    }
}
