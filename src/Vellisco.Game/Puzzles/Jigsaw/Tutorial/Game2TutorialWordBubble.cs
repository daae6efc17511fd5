namespace Vellisco.Game.Puzzles;

/// <summary>A line of the tutorial, in a bubble whose tail can point at what it speaks of.</summary>
public sealed class Game2TutorialWordBubble : Component
{
    public const float Width = 560;
    public const float Height = 130;

    private const float TailWidth = 40;
    private const float TailHeight = 28;
    private const float FontSize = 30;

    private readonly Label tutorialText;
    private readonly Node tail;

    /// <param name="pointing">With a tail, for a bubble that is then put beside what it speaks of.</param>
    public Game2TutorialWordBubble(string name = "TutorialWordBubble", float y = 250, bool pointing = false)
    {
        BuildOn(new Node(name, Place.Bottom(Width, Height).At(0, y))
        {
            new SortOrder(Depth.Floating),
            Ui.Face(Palette.Cream, 28),
            Ui.Icon("tail", Place.Bottom(TailWidth, TailHeight).At(0, 4 - (TailHeight / 2))).Node.As(out tail),
            Ui.Label("Text", Place.Inset(24, 12, 24, 12), size: FontSize).As(out tutorialText),
        }.Untouchable());
        tail.Active = pointing;
    }

    public string Text => tutorialText.Text;

    public void SetTutorialTextContent(string content) => tutorialText.Text = content;

    /// <summary>Puts the bubble above a world point, inside its parent, with the tail over the point.</summary>
    public void PointAt(Vector2 worldPoint, float rise)
    {
        var parent = Node.Parent!;
        var local = parent.WorldToLocal(worldPoint);
        var room = (parent.Width - Width) / 2 - 10;
        var x = Math.Clamp(local.X, -room, room);
        Node.Place = Place.Center(Width, Height).At(x, local.Y + rise);
        tail.AnchoredPosition = tail.AnchoredPosition.WithX(Math.Clamp(local.X - x, -Width / 2 + 40, Width / 2 - 40));
    }
}
