namespace Vellisco.Engine.UI;

/// <summary>Text in the node's rectangle. It wraps, and shrinks until it fits. Tags: &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;size=N&gt;.</summary>
public sealed class Label(string text = "", float fontSize = 56) : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.25f;

    /// <summary>
    /// Room round the lines, in font sizes, for the ink of glyphs that reach past their line or their advance: accents over
    /// capitals, tails and overhangs. Within it, a label's change repaints only its own place.
    /// </summary>
    private const float InkMargin = 0.25f;

    private TextBlock? block;
    private Vector2 blockLaidFor;

    public string Text { get; set => Relay(ref field, value); } = text;

    public float FontSize { get; set => Relay(ref field, value); } = fontSize;

    public bool Bold { get; set => Relay(ref field, value); }

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set => Relay(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Relay(ref field, value); } = true;

    public bool ShrinksToFit { get; set => Relay(ref field, value); } = true;

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => RichText.WithoutTags(Text);

    /// <summary>The width at full size, without wrapping.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height at full size, wrapped to the node's width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>The font size at which the text is drawn, once it has shrunk to fit.</summary>
    public float FittedSize => Text.Length == 0 ? FontSize : Block.LargestSize;

    /// <summary>Where the text is drawn, in the node's space.</summary>
    public Rect TextRect => new(Node.Rect.Min + (Node.Size - Block.Size) * Alignment, Block.Size);

    protected internal override Rect Bounds => Text.Length == 0 ? default : TextRect.Inflate(OutlineWidth + InkMargin * Block.LargestSize);

    protected internal override bool KeepsToBounds => true;

    private float WrapWidth => Wraps && Node.Width > 0 ? Node.Width : float.PositiveInfinity;

    private TextBlock Block
    {
        get
        {
            if (block is null || blockLaidFor != Node.Size)
                (block, blockLaidFor) = (Fit(), Node.Size);
            return block;
        }
    }

    /// <summary>The size that the text would have at full size, wrapped to a width.</summary>
    public Vector2 Measure(float maxWidth) => TextBlock.Lay(RichText.Parse(Text, Bold), FontSize, maxWidth, 0, 1).Size;

    protected internal override void Draw(Painter painter) =>
        Block.Draw(painter, new(TextRect.Left, TextRect.Top), Color, OutlineColor, OutlineWidth);

    private TextBlock Fit()
    {
        var characters = RichText.Parse(Text, Bold);
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            var laid = TextBlock.Lay(characters, FontSize, WrapWidth, Alignment.X, scale);
            var fits = laid.Size.X <= Node.Width + 1 && laid.Size.Y <= Node.Height + 1;
            if (fits || !ShrinksToFit || Node.Rect.IsEmpty || scale < SmallestScale)
                return laid;
        }
    }

    private void Relay<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            block = null;
    }
}
