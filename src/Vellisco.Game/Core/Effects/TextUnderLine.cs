namespace Vellisco.Game.Core;

/// <summary>Underlines a one-line label with a row of underscores, as a link.</summary>
public sealed class TextUnderLine(Label targetText) : Component
{
    private bool underlineState;

    public void CreatUnderLine()
    {
        var line = Ui.Label("Underline", Place.Fill, "_", targetText.FontSize, targetText.Color, targetText.Alignment);
        line.Wraps = false;
        line.Text = new string('_', Math.Max(1, Maths.RoundToInt(targetText.PreferredWidth / line.PreferredWidth)));
        targetText.Node.Add(line);
    }

    /// <summary>Not at the start, when the label may still be waiting for its text.</summary>
    protected override void OnUpdate()
    {
        if (!underlineState)
            CreatUnderLine();
        underlineState = true;
    }
}
