namespace Vellisco.Engine.UI;

/// <summary>Keeps its node just large enough for a label's text: a speech bubble, a toast, a word in a row.</summary>
/// <param name="label">On this node, or on a child that is inset by the padding.</param>
public sealed class TextFitter(Label label, Insets padding = default, float maxWidth = float.PositiveInfinity) : Component
{
    private (string Text, float FontSize) fitted;

    public void Fit()
    {
        fitted = (label.Text, label.FontSize);
        Node.Size = label.Measure(maxWidth - padding.Total.X) + Vector2.One + padding.Total;
    }

    protected override void OnEnable() => Fit();

    protected internal override void OnLateUpdate()
    {
        if (fitted != (label.Text, label.FontSize))
            Fit();
    }
}
