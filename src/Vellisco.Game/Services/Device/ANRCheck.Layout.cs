/*
 * Builds two red lines of text, a running tally and a warning that starts hidden, because
 * ShowWarnings takes an active warning for one still on show.
 */
namespace Vellisco.Game.Services;

public sealed partial class ANRCheck
{
    private readonly Label anrTxt;
    private readonly Label bigMsg;

    public ANRCheck() => BuildOn(new Node(nameof(ANRCheck))
    {
        Line("Tally", top: 35, height: 50, size: 36, "Anr Checking ...").As(out anrTxt),
        Line("Warning", top: 300, height: 150, size: 60).As(out bigMsg).Hidden(),
    });

    /// <summary>
    /// Offsets grow upwards, so a top of 35 is placed at -35.
    /// </summary>
    private static Label Line(string name, float top, float height, float size, string text = "") =>
        Ui.Label(name, Place.TopLeft(680, height).Pivoted(Anchor.TopLeft).At(20, -top), text, size, Color.Hex(0xff0000), Anchor.TopLeft);
}
