namespace Vellisco.Game.HiddenObject;

/// <summary>How a find looks, in any mode.</summary>
public static class FindEffects
{
    public const float FlightSeconds = 0.7f;

    private const float HighlightShare = 1.5f;
    private const float SmallestHighlight = 200;

    private static readonly Color[] Festive = [Palette.Honey, Palette.Cream, Palette.Rose, Palette.Apricot];

    /// <summary>Grows a disc of light just behind a thing, large enough to be seen at any zoom.</summary>
    public static Node HilightSource(Node source, float seconds)
    {
        var map = source.Parent ?? Scene.Root;
        var side = MathF.Max(MathF.Max(source.Width, source.Height) * HighlightShare, SmallestHighlight / map.Scale.X);
        var highlight = map.Add(new Node("Highlight", Place.Point)
        {
            new Node("Glow") { new Image("UI/glow") { Color = Palette.Honey } }.Scaled(2),
            new Node("Rays") { new Image("UI/rays") { Color = Palette.Cream } }.Scaled(2.2f).As(out var rays),
            new Node("Disc") { new Image("UI/dot") { Color = Palette.Cream.WithAlpha(0.85f) } },
            new Node("Ring") { new Image("UI/ring") { Color = Palette.Honey } },
        });
        highlight.SiblingIndex = source.SiblingIndex;
        highlight.WorldPosition = source.WorldPosition;
        highlight.ResizeTo(new(side), seconds, Ease.Linear);
        rays.RotateTo(-360, 8, Ease.Linear).Repeat();
        return highlight;
    }

    /// <summary>Ends the highlight of a find.</summary>
    public static void PlayDestroyHilightAnim(Node highlight, float seconds)
    {
        highlight.ScaleTo(1.5f, seconds, Ease.Linear);
        highlight.FadeTo(0, seconds, Ease.Linear).OnComplete(highlight.Destroy);
    }

    /// <summary>Ends the highlight of a thing that had been found before.</summary>
    public static void PlayDestroyHilightAnim2(Node highlight, float seconds)
    {
        highlight.ScaleTo(1.2f, seconds, Ease.OutQuint);
        highlight.FadeTo(0, seconds, Ease.InQuint).OnComplete(highlight.Destroy);
    }

    /// <summary>A burst of stars, over everything in the level.</summary>
    public static void Sparkle(Node at) => Scene.Root.Add(new Node("Sparkle", Place.Point)
    {
        new SortOrder(Depth.Floating),
        new ParticleEmitter("Particles/sparkle") { Burst = 10, Speed = (200, 520), Drag = 3, StartSize = (40, 80), Lifetime = (0.4f, 0.7f) },
        new ParticleEmitter("Particles/star")
        {
            Burst = 16, Speed = (450, 950), Drag = 3.5f, Gravity = 500, StartSize = (36, 72), Lifetime = (0.7f, 1), Spin = (-260, 260),
            Colors = Festive, DestroyWhenDone = true,
        },
    }).WorldPosition = at.WorldPosition;

    /// <summary>Lifts a node out of its picture, flies it into the target with a tail of stars, and destroys it there.</summary>
    public static Routine PlayFlyToDestAnim(Node src, Node dest, Color? tailColor = null)
    {
        var flight = Scene.Root.Add(new Node("Flight", Place.Point) { new SortOrder(Depth.Floating) });
        var from = flight.WorldPosition = src.WorldPosition;
        src.SetParent(flight, keepOnScreen: true);

        // Lifted out over everything for a step before its tail is lit and it sets off.
        yield return Wait.NextStep;
        flight.Add(new Trail { StartWidth = 70, Seconds = 0.3f, Color = (tailColor ?? Palette.Honey).WithAlpha(0.7f) });
        flight.Add(new ParticleEmitter("Particles/star")
        {
            Rate = 60,
            Speed = (30, 170),
            StartSize = (28, 60),
            EndScale = 0.3f,
            Lifetime = (0.35f, 0.6f),
            Spin = (-200, 200),
            Colors = Festive,
            WorldSpace = true,
            Duration = FlightSeconds,
            DestroyWhenDone = true,
        });

        var room = dest.Size * dest.WorldScale / (src.Size * src.WorldScale);
        src.ScaleTo(src.Scale * MathF.Min(room.X, room.Y), FlightSeconds, Ease.Linear);
        src.RotateTo(360 * MathF.Round(src.Rotation / 360), FlightSeconds);

        // The target is asked anew at every step, because its bar may scroll meanwhile.
        yield return flight.Animate(FlightSeconds, progress => flight.WorldPosition = Vector2.Lerp(from, dest.WorldPosition, progress), Ease.Linear);
        src.Destroy();
    }
}
