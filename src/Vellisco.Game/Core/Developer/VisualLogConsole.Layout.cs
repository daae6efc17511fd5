/*
 * Builds the console's node tree in the constructor: a show button, and a window holding the tabs,
 * the message list and the trace view. The fields keep the parts that OnUpdate, FillRow and
 * ShowTrace change later, and the buttons call SwitchLog, Select and Clear.
 */
namespace Vellisco.Game.Core;

public sealed partial class VisualLogConsole
{
    private const string RowTemplate = "Message";
    private const float BarHeight = 130;
    private const float MessageSize = 38;

    private readonly Node window;
    private readonly ThemedButton showButton;
    /// <summary>
    /// In the order of Tabs, because OnUpdate pairs the two by position.
    /// </summary>
    private readonly ThemedButton[] tabButtons;
    private readonly RecyclingList messages = new RecyclingList().Template(RowTemplate, Row);
    private readonly Label trace;

    public VisualLogConsole()
    {
        // Each button holds its list itself, so a list must be emptied in place, not replaced.
        // Three tabs of 0.26 end at 0.78, where the C button starts.
        tabButtons = [.. Tabs.Select((tab, i) => Ui.Button(tab.Name, Cell(i * 0.26f, 0.26f), "", () => Select(tab.Entries)))];
        trace = Ui.Label("Trace", Place.TopStrip(0, sideMargin: 24).Pivoted(Anchor.Top), size: MessageSize, align: Anchor.TopLeft);
        BuildOn(new Node(nameof(VisualLogConsole))
        {
            Ui.Button("show", Place.Left(240, 110).At(130, 0), "show", () => SwitchLog(true)).Hidden().As(out showButton),
            new Node("Window")
            {
                Ui.Face(Palette.Paper),
                Ui.Label("Title", Place.TopStrip(100, 10), nameof(VisualLogConsole)),
                new Node("Tabs", Place.TopStrip(BarHeight, 110, 20))
                {
                    tabButtons.Select(button => button.Node),
                    Ui.Button("C", Cell(0.78f, 0.11f), "C", Clear, Palette.Apricot),
                    Ui.Button("X", Cell(0.89f, 0.11f), "X", () => SwitchLog(false), Palette.Terracotta),
                },
                Ui.Well("Messages", Place.Inset(30, 280, 30, 10) with { AnchorMin = new(0, 0.4f) }).With(new RectMask(), messages),
                Ui.Well("TraceView", Place.Inset(30, 10, 30, 30) with { AnchorMax = new(1, 0.4f) }, Palette.Cream)
                    .With(new RectMask(), new ScrollView(Axis.Vertical, trace.Node)),
            }.As(out window),
        });

        // Drags bubble up to here from the window; the rest of the screen stays the game's.
        Node.HitMode = HitMode.None;
    }

    private static Place Cell(float left, float width) =>
        Place.Inset(6, 0, 6, 0) with { AnchorMin = new(left, 0), AnchorMax = new(left + width, 1) };

    /// <summary>
    /// FillRow looks for the label in the row's first child, so no other child may come before it;
    /// it finds the button on the row itself.
    /// </summary>
    private static Node Row() => new(RowTemplate, Place.TopStrip(110))
    {
        new Button(),
        Ui.Label("Text", Place.Inset(24, 4, 24, 4), size: MessageSize, align: Anchor.Left),
    };
}
