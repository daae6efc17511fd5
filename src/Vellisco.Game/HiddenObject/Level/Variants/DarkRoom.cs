namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The dark of a dark level: the whole picture lies in the dark but for a soft round light that wanders over it, each time in one
/// of three ways chosen at random, for as long as the level lasts.
/// </summary>
/// <param name="mapSize">The picture's size, in its pixels; the light keeps within it.</param>
public sealed class DarkRoom(Vector2 mapSize) : Component
{
    /// <summary>The light's width, as a share of the picture's.</summary>
    private const float LightShare = 0.36f;

    private static readonly Color Dark = Palette.Ink.WithAlpha(0.92f);

    private SearchLight light = null!;

    /// <summary>The way that the light went last: "1", "2" or "3".</summary>
    public string Sweep { get; private set; } = "";

    protected override void OnCreate()
    {
        light = Node.Add(new SearchLight("Light") { Color = Dark });
        light.Shape(new(mapSize.X * LightShare), Resources.RequirePicture(Ui.IconPath("glow")));
    }

    protected override void OnStart() => Run(Wander());

    private Routine Wander()
    {
        while (true)
        {
            Sweep = Chance.Pick(["1", "2", "3"]);
            yield return Sweep switch
            {
                // A long glide to anywhere.
                "1" => light.Node.MoveTo(AnyPoint(), 3, Ease.InOutSine),

                // Two quick looks, one after the other.
                "2" => light.Node.MoveTo(AnyPoint(), 1.2f, Ease.InOutQuad).Then(light.Node.MoveTo(AnyPoint(), 1.2f, Ease.InOutQuad)),

                // A short step, while the light draws in and opens again.
                _ => Step(),
            };
        }
    }

    private Tween Step()
    {
        light.Node.ScaleTo(0.7f, 1, Ease.InOutSine).Then(light.Node.ScaleTo(1, 1, Ease.InOutSine));
        return light.Node.MoveTo(Vector2.Lerp(light.Node.AnchoredPosition, AnyPoint(), 0.4f), 2, Ease.InOutSine);
    }

    private Vector2 AnyPoint()
    {
        var reach = mapSize * (1 - LightShare) / 2;
        return new(Chance.Range(-reach.X, reach.X), Chance.Range(-reach.Y, reach.Y));
    }
}
