namespace Vellisco.Game.Rewards;

/// <summary>One day of the sign-in calendar, as the downloaded table gives it.</summary>
public sealed class NationDaySignCellData
{
    /// <summary>Row kinds: three day cells to a row, or one wide cell.</summary>
    public const int DayRow = 1;
    public const int WideRow = 2;

    public int id { get; set; }

    public string imageName { get; set; } = "";

    /// <summary>The language key of the present's title.</summary>
    public string name { get; set; } = "";

    public int type { get; set; } = DayRow;

    /// <summary>Presents as name "_" count, joined by "|".</summary>
    public string present { get; set; } = "";

    public int canDouble { get; set; }

    /// <summary>The calendar day, "yyyy-MM-dd".</summary>
    public string SignTime { get; set; } = "";

    public int ShowCount { get; private set; }

    private bool _canShowCount = true;

    /// <summary>A decoration present is named by its room, slot and style: "room1-{slot}-{style}".</summary>
    public static bool IsDecoration(string name) => name.Contains("room", StringComparison.Ordinal);

    public List<Present> getPresent()
    {
        var presents = new List<Present>();
        foreach (var part in present.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // The count follows the last "_", since a style's own name may hold one: "room1-sofa-sofa_rose_1".
            var split = part.LastIndexOf('_');
            var (name, count) = split > 0 && long.TryParse(part[(split + 1)..], out var parsed) ? (part[..split], parsed) : (part.Split('_')[0], 0);
            if (GameDataManager.ServedCount(count) is not { } bounded)
            {
                Log.Warning($"The sign-in's present {Log.Excerpt(part)} gives less than nothing, or more than any present, and is refused.");
                continue;
            }

            presents.Add(new(name, bounded));
            if (IsDecoration(name))
                _canShowCount = false;
        }

        ShowCount = presents.FirstOrDefault()?.Count ?? 0;
        return presents;
    }

    public bool CanDoublePresent() => canDouble == 1;

    public bool CanShowCount() => getPresent().Count < 2 && _canShowCount;

    public sealed record Present(string name, int Count);
}
