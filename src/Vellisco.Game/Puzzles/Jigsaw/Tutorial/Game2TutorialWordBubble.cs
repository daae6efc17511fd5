namespace Vellisco.Game.Puzzles;

/// <summary>A line of the tutorial, in a bubble whose tail can point at what it speaks of.</summary>
public sealed class Game2TutorialWordBubble : Component
{
    public const float Width = 560;
    public const float Height = 130;

    public const int InFrontOfHand = Game2TutorialHand.HandDepth + 1;

    private const float TailWidth = 40;
    private const float TailHeight = 28;
    private const float FontSize = 30;

    /// <summary>A bubble beside a point hangs this much below it, out of the way of what rises from the point.</summary>
    private const float SideDrop = 40;

    private readonly Label tutorialText;
    private readonly Node tail;

    /// <param name="pointing">With a tail, for a bubble that is then put beside what it speaks of.</param>
    public Game2TutorialWordBubble(string name = "TutorialWordBubble", float y = 250, bool pointing = false)
    {
        BuildOn(new Node(name, Place.Bottom(Width, Height).At(0, y))
        {
            // Over the tutorial's hand, so that the words stay readable wherever the hand goes.
            new SortOrder(InFrontOfHand),
            Ui.Face(Palette.Cream, 28),
            Ui.Icon("tail", Place.Bottom(TailWidth, TailHeight).At(0, 4 - (TailHeight / 2))).Node.As(out tail),
            Ui.Label("Text", Place.Inset(24, 12, 24, 12), size: FontSize).As(out tutorialText),
        }.Untouchable());
        tail.Active = pointing;
    }

    public string Text => tutorialText.Text;

    public void SetTutorialTextContent(string content) => tutorialText.Text = content;

    /// <summary>
    /// Puts the bubble to the right of a world point, level with it and inside its parent, narrower if it must be, with the tail
    /// pointing back at it; so that a hand that leaves the point upwards does not cross the words.
    /// </summary>
    public void PointFromRight(Vector2 worldPoint, float gap)
    {
        var parent = Node.Parent!;
        var local = parent.WorldToLocal(worldPoint);
        var left = local.X + gap;
        var width = Math.Min(Width, (parent.Width / 2) - 10 - left);
        Node.Place = Place.Center(width, Height).At(left + (width / 2), local.Y - SideDrop);
        tail.Place = Place.Left(TailWidth, TailHeight).At(4 - (TailHeight / 2), SideDrop);
        tail.Rotation = -90;
    }

    /// <summary>
    /// Puts the bubble just above a line at the world height <paramref name="worldTop"/>, inside its parent, narrower if it must be,
    /// with its left edge at the world x <paramref name="worldLeft"/>, or further right where the way from
    /// <paramref name="worldFrom"/> to <paramref name="worldTarget"/> would pass under it: it covers neither what lies below the line
    /// nor a hand that goes that way.
    /// </summary>
    public void PointDownFromAbove(Vector2 worldFrom, float worldLeft, float worldTop, Vector2 worldTarget, float gap)
    {
        var parent = Node.Parent!;
        var (point, target) = (parent.WorldToLocal(worldFrom), parent.WorldToLocal(worldTarget));
        var bottom = parent.WorldToLocal(new Vector2(worldFrom.X, worldTop)).Y + gap;
        var edge = parent.WorldToLocal(new Vector2(worldLeft, worldTop)).X;
        float WayAt(float y) => target.Y == point.Y ? point.X : point.X + ((y - point.Y) * (target.X - point.X) / (target.Y - point.Y));
        var left = MathF.Max(edge, MathF.Max(point.X, MathF.Max(WayAt(bottom), WayAt(bottom + Height))) + gap);
        var width = Math.Min(Width, (parent.Width / 2) - 10 - left);
        Node.Place = Place.Center(width, Height).At(left + (width / 2), bottom + (Height / 2));

        // Kept clear of the hand's way, the bubble need not stand over the piece; the hand points at it, not a tail.
        tail.Active = false;
    }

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
