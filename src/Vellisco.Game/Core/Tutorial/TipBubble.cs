namespace Vellisco.Game.Core;

/// <summary>The tutorial's tip: as tall as its text, wholly on the screen, with its tail towards the hole.</summary>
internal sealed class TipBubble : Component
{
    private const float Width = 720;
    private const float AloneWidth = 1000;
    private const float Padding = 48;
    private const float TailLength = 48;
    private const float GapAbove = 10 + TailLength;
    private const float GapBeside = 20 + TailLength;

    /// <summary>Below the hole, the hand needs room too.</summary>
    private const float GapBelow = 110 + TailLength;

    private const float MinX = -300;
    private const float MaxX = 340;
    private const float ScreenMargin = 20;

    /// <summary>What the tip keeps from a thing it must not cover, and what its tail keeps from the tip's rounded corners.</summary>
    private const float ClearGap = 16;
    private const float TailClearance = 40;
    private const float GrowDelay = 0.5f;
    private const float GrowSeconds = 0.3f;

    private readonly Label tipTxt;
    private readonly Label tapToContinue;
    private readonly Image tail;

    public TipBubble(string name) => BuildOn(Ui.Card(name, Place.Point).With(
        Ui.Icon("tail", Place.Center(80, 56).Pivoted(Anchor.Top)).As(out tail),
        Ui.Label("tipTxt", Place.Inset(Padding)).As(out tipTxt),
        Ui.Title("tapToContinue", Place.Bottom(Width, 90).At(0, -90), size: TextSize.Body).As(out tapToContinue)).Untouchable());

    /// <summary>Where the bubble's middle may be.</summary>
    private Rect Room => Rect.Around(default, Scene.Persistent.Size - Node.Size).Inflate(-ScreenMargin);

    public void ShowAlone(string text)
    {
        Fill(text, AloneWidth, isAlone: true);
        tapToContinue.Text = Texts.Get("ID_tutor_tap_to_continue");
        Node.LocalPosition = default;
        Grow();
    }

    /// <summary>
    /// Above the hole or, without room there, below it. When it would cover <paramref name="keepClearOf"/>, such as a sign's words
    /// beside the hole, it slides sideways away from it, as far as its tail still reaches the hole.
    /// </summary>
    public void ShowAbove(Rect hole, string text, Rect? keepClearOf = null)
    {
        Fill(text, Width);
        var y = hole.Top + GapAbove + Node.Height / 2;
        var isAbove = y <= Room.Top;
        MoveTo(hole.Center.X, isAbove ? y : hole.Bottom - GapBelow - Node.Height / 2);
        if (keepClearOf is { } other && Rect.Around(Node.LocalPosition, Node.Size).Overlaps(other))
        {
            var slide = Node.Width / 2 - 2 * Ui.CornerRadius - TailClearance;
            var x = other.Center.X < hole.Center.X ? other.Right + ClearGap + Node.Width / 2 : other.Left - ClearGap - Node.Width / 2;
            MoveTo(Math.Clamp(x, hole.Center.X - slide, hole.Center.X + slide), Node.LocalPosition.Y);
        }

        var reach = Node.Width / 2 - 2 * Ui.CornerRadius;
        var tailX = Math.Clamp(hole.Center.X - Node.LocalPosition.X, -reach, reach);
        PutTail(new(tailX, (isAbove ? -1 : 1) * (Node.Height / 2 - Ui.OutlineWidth - 1)), isAbove ? 0 : 180);
        Grow();
    }

    /// <summary>Left of the hole or, without room there, above it.</summary>
    public void ShowBeside(Rect hole, string text)
    {
        Fill(text, Width);
        MoveTo(hole.Left - GapBeside - Width / 2, hole.Center.Y);
        PutTail(new(Width / 2 - Ui.OutlineWidth - 1, 0), 90);
        if (Node.LocalPosition.X + Width / 2 > hole.Left)
            ShowAbove(hole, text);
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    private void Fill(string text, float width, bool isAlone = false)
    {
        tipTxt.Text = text;
        Node.Size = new(width, tipTxt.Measure(width - 2 * Padding).Y + 2 * Padding);
        (Node.Active, Node.Scale) = (true, Vector2.One);
        (tapToContinue.Node.Active, tail.Node.Active) = (isAlone, !isAlone);
    }

    private void MoveTo(float x, float y) => Node.LocalPosition = Vector2.Clamp(new(Math.Clamp(x, MinX, MaxX), y), Room.Min, Room.Max);

    private void PutTail(Vector2 root, float degrees) => (tail.Node.LocalPosition, tail.Node.Rotation) = (root, degrees);

    private void Grow()
    {
        Node.UniformScale = 0;
        Node.ScaleTo(1, GrowSeconds).Delay(GrowDelay);
    }
}
