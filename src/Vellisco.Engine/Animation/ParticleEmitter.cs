using Vellisco.Engine.Assets;

namespace Vellisco.Engine.Animation;

/// <summary>
/// Throws out small pictures, or dots when it has none. Lengths are in the node's units, angles in degrees anticlockwise from the
/// right. Hiding the node removes the particles.
/// <code>new ParticleEmitter("Particles/star") { Burst = 12, Speed = (300, 600), Drag = 3, Colors = [honey, rose] }</code>
/// </summary>
public sealed partial class ParticleEmitter(Picture? picture = null) : Graphic
{
    /// <summary>Throws a packaged picture, which must exist.</summary>
    public ParticleEmitter(string resourcePath)
        : this(Resources.RequirePicture(resourcePath))
    {
    }

    /// <summary>How many come at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second after that.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds for which <see cref="Rate"/> lasts; by default, until <see cref="Stop"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 ShapeScale { get; set; }

    /// <summary>The middle of that box.</summary>
    public Vector2 ShapePosition { get; set; }

    public Between Lifetime { get; set; } = (0.5f, 0.9f);

    public Between Speed { get; set; }

    public Between Direction { get; set; } = (0, 360);

    /// <summary>A particle's width at birth.</summary>
    public Between StartSize { get; set; } = (24, 48);

    /// <summary>Its size at the end of its life, as a multiple of that.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Degrees a second. Particles that spin are also born at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them: about 3 lets a burst bloom and hang.</summary>
    public float Drag { get; set; }

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float Fade { get; set; } = 0.4f;

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles stay where they were born when the node moves, which makes a tail.</summary>
    public bool WorldSpace { get; init; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the node when the last particle of a play is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Starts this emitter and those below it from the beginning; particles already out live on.</summary>
    public void Play()
    {
        foreach (var emitter in Node.AllBelow<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Ends the emission of this emitter and those below it; particles already out finish.</summary>
    public void Stop()
    {
        foreach (var emitter in Node.AllBelow<ParticleEmitter>())
            emitter.isEmitting = false;
    }
}
