namespace Vellisco.Game.HiddenObject;

/// <summary>A sparkle of stars over whatever it stands on, each time that becomes visible. Its width follows <see cref="partcileRatio"/>.</summary>
public sealed class ShowStarPartcile(float partcileRatio) : Component
{
    /// <summary>Canvas units to one unit of the ratio.</summary>
    private const float Unit = 100;

    private const float Height = 312;

    /// <summary>The running sparkle; none until it is first needed.</summary>
    public ParticleEmitter? StarParticle { get; private set; }

    public float partcileRatio { get; } = partcileRatio;

    public void StarParticleObjIns()
    {
        if (StarParticle is null)
        {
            var size = Chance.Range(Math.Clamp(partcileRatio * 0.1f, 0.05f, 0.1f), Math.Clamp(partcileRatio * 0.4f, 0.2f, 0.4f)) * Unit;
            StarParticle = Node.Add(new Node("StarParticle", Place.Point.At(0, Height))).Add(new ParticleEmitter("Particles/sparkle")
            {
                Burst = 18,
                Duration = 0.1f,
                PlayOnEnable = false,
                Speed = (40, 160),
                Lifetime = (0.5f, 0.9f),
                ShapeScale = new(partcileRatio * Unit, 0.25f * Unit),
                ShapePosition = new(0, -0.05f * Unit),
                StartSize = size,
                Colors = [Palette.Honey, Palette.Cream],
            });
        }

        StarParticle.Play();
    }

    protected override void OnEnable() => StarParticleObjIns();
}
