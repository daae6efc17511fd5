/*
 * Collects log messages by level and shows one level's list at a time in a window. Log.Written
 * leads to HandleLog, which stores the entry and sets isStale; OnUpdate then redraws the tabs and
 * the list, with FillRow supplying the rows. The lists are static and outlive a console, but
 * messages are gathered only while one is subscribed, between OnCreate and OnDestroy.
 */
namespace Vellisco.Game.Core;

/// <summary>
/// The log on the screen, for developers: the newest messages of each kind, and the stack trace of the one that is tapped.
/// </summary>
public sealed partial class VisualLogConsole : Component, IDragHandler
{
    private const int Capacity = 100;

    private static readonly List<StrPare> lst_log = [];
    private static readonly List<StrPare> lst_warming = [];
    private static readonly List<StrPare> lst_error = [];
    private static readonly (string Name, List<StrPare> Entries)[] Tabs =
        [("log", lst_log), ("warning", lst_warming), ("error", lst_error)];

    private List<StrPare> curLst = lst_log;
    private bool isStale = true;

    public static VisualLogConsole Get() => Scene.Find<VisualLogConsole>() ?? Scene.Overlay.Add(new VisualLogConsole());

    /// <summary>
    /// Drops the oldest entries first to make room for the new one: at 100 entries with a limit of
    /// 100 it removes 1, at 99 none. The upper clamp keeps a limit of zero from removing more than
    /// there are.
    /// </summary>
    public static void addList<T>(List<T> list, T value, int maxCount)
    {
        list.RemoveRange(0, Math.Clamp(list.Count - maxCount + 1, 0, list.Count));
        list.Add(value);
    }

    public void SwitchLog(bool on_off) => (window.Active, showButton.Node.Active) = (on_off, !on_off);

    /// <summary>Sizes the window in fractions of the screen, in its top left corner.</summary>
    public void SetWHByScale(float sx, float sy) => window.Place = Place.Fill with { AnchorMin = new(0, 1 - sy), AnchorMax = new(sx, 1) };

    public void OnDrag(PointerEvent pointer)
    {
        // Enough of the window stays on the screen to drag it back.
        var reach = Node.Size * 0.8f;
        window.AnchoredPosition = Vector2.Clamp(window.AnchoredPosition + pointer.Delta / Canvas.ScaleFactor, -reach, reach);
    }

    protected override void OnCreate() => Log.Written += HandleLog;

    /// <summary>
    /// The event would otherwise go on holding and calling a destroyed console.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= HandleLog;

    protected override void OnUpdate()
    {
        // A hidden window leaves isStale set, so the redraw waits until it is opened.
        if (!isStale || !window.Active)
            return;

        isStale = false;
        foreach (var ((name, entries), button) in Tabs.Zip(tabButtons))
            (button.Text, button.Color) = ($"{name}_{entries.Count}", entries == curLst ? Palette.Honey : Palette.Teal);
        if (messages.IsInitialised)
            messages.SetCount(curLst.Count);
        else
            messages.Init(curLst.Count, FillRow);
    }

    private void HandleLog(LogEntry entry)
    {
        var list = entry.Level switch
        {
            LogLevel.Info => lst_log,
            LogLevel.Warning => lst_warming,
            _ => lst_error,
        };
        addList(list, new(entry.Message, entry.StackTrace), Capacity);
        isStale = true;
    }

    private Node? FillRow(int index)
    {
        if (curLst.ElementAtOrDefault(index) is not { } entry)
            return null;

        var row = messages.TakeRow(RowTemplate);
        row.Children[0].Require<Label>().Text = $"{index} {entry.Str1.Split('\n')[0]}";
        var button = row.Require<Button>();
        // A row used before would keep the handler of its earlier entry, which would then run as
        // well.
        button.ClearListeners();
        // Captures the entry and not the index, which shifts when old messages are dropped.
        button.Clicked += () => ShowTrace($"{entry.Str1}\n{entry.Str2}");
        return row;
    }

    private void Select(List<StrPare> list)
    {
        (curLst, isStale) = (list, true);
        ShowTrace("");
    }

    private void Clear()
    {
        // Emptied in place, since Tabs and the tab button hold this same list; Select then blanks
        // the trace and asks for a redraw.
        curLst.Clear();
        Select(curLst);
    }

    private void ShowTrace(string traceStr)
    {
        // The text goes in first because the preferred height depends on it.
        trace.Text = traceStr;
        (trace.Node.Height, trace.Node.AnchoredPosition) = (trace.PreferredHeight, default);
    }

    /// <summary>A message and its stack trace.</summary>
    private sealed record StrPare(string Str1, string Str2);
}
