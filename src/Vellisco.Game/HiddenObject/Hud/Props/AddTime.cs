namespace Vellisco.Game.HiddenObject;

/// <summary>The time that a clock adds, which rises a hundred units and fades out over a second, then goes.</summary>
public sealed class AddTime : Component
{
    private const float RisePerSecond = 100;

    private readonly Label addTimeLbl;
    private Color textColor;

    public AddTime(string text) => BuildOn(new Node("AddTime", Place.Center(360, 150))
    {
        new SortOrder(Depth.Floating),
        Ui.Title("Text", Place.Fill, text, TextSize.Huge, Palette.Honey).As(out addTimeLbl).Node,
    }.Untouchable());

    public float alpha { get; private set; } = 1;

    protected override void OnCreate() => textColor = addTimeLbl.Color;

    protected override void OnUpdate()
    {
        alpha -= Time.Delta;
        addTimeLbl.Color = textColor.WithAlpha(Math.Max(alpha, 0));
        addTimeLbl.OutlineColor = Palette.Ink.WithAlpha(Math.Max(alpha, 0));
        Node.AnchoredPosition += new Vector2(0, RisePerSecond * Time.Delta);
        if (alpha <= 0)
            Node.Destroy();
    }
}
