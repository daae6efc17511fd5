/*
 * Simulates and draws the particles that an emitter throws out. Begin arms a play, and each late
 * update then emits what is due, moves all particles, removes the expired ones and asks for a
 * redraw if needed. Emission works as a debt: the burst and the rate add to one running sum, and
 * its whole part is born. Moving also rebuilds the covered area, from which the bounds are taken,
 * so it must come before the visibility test.
 */
using System.Runtime.InteropServices;

namespace Vellisco.Engine.Animation;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 1000;

    /// <summary>Particles swell from nothing for this long, instead of blinking on.</summary>
    private const float SwellSeconds = 0.06f;

    private static readonly Between AcrossShape = (-0.5f, 0.5f);
    private static readonly Between AnyAngle = (0, 360);

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private float emittedFor;
    private float owed;
    private Vector2 lastWorldPosition;
    private Rect covered;

    /// <summary>Emitting, or with particles still out.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    protected internal override Rect Bounds => covered.Transform(SpaceToLocal);

    /// <summary>
    /// World-space particles keep their birth transform, so the node's present one has to be undone
    /// before drawing. A node that cannot be inverted, such as one scaled to zero, falls back to
    /// identity.
    /// </summary>
    private Matrix3x2 SpaceToLocal => WorldSpace && Matrix3x2.Invert(Node.ToWorld, out var inverse) ? inverse : Matrix3x2.Identity;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        isEmitting = false;
        particles.Clear();
    }

    // Late, so that particles are born where this step's tweens have left the node.
    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying || Time.Delta <= 0)
            return;

        if (isEmitting)
            Emit(Time.Delta);
        Move(Time.Delta);

        if (WasDrawn || (Node.InheritedAlpha > 0 && Bounds.Transform(Node.ToWorld * Camera.ToScreen).Overlaps(Screen.Rect)))
            Redraw();
        if (DestroyWhenDone && !IsPlaying)
            Node.Destroy();
    }

    protected internal override void Draw(Painter painter)
    {
        var toLocal = SpaceToLocal;
        foreach (var particle in particles)
        {
            var transform = particle.Frame * toLocal;
            var tint = particle.Tint * Color;
            // With a Fade of 0.4, a particle at 80% of its life has 0.2 / 0.4, or half, of its
            // alpha left.
            if (Fade > 0)
                tint = tint.WithAlpha(tint.A * MathF.Min(1, (1 - particle.Age / particle.Life) / Fade));

            if (picture is null)
                painter.FillCircle(Vector2.Transform(particle.Position, transform), SizeOf(particle) / 2 * ScaleOf(transform), tint);
            else
            {
                var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) with { Translation = particle.Position };
                painter.Picture(picture, Rect.Around(default, picture.Size / picture.Width * SizeOf(particle)), turn * transform, tint);
            }
        }
    }

    private static float ScaleOf(in Matrix3x2 transform) => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    private float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, EndScale, particle.Age / particle.Life) * MathF.Min(1, particle.Age / SwellSeconds);

    /// <summary>
    /// The burst is only booked here and is born in the next late update. Zero in emittedFor marks
    /// that first step.
    /// </summary>
    private void Begin() => (isEmitting, emittedFor, owed) = (true, 0, Burst);

    private void Emit(float seconds)
    {
        // A new play has no path behind it yet; without this, its first births would be strung out
        // from where the last play ended.
        if (emittedFor == 0)
            lastWorldPosition = Node.WorldPosition;

        emittedFor += seconds;
        owed += Rate * seconds;
        var count = (int)owed;
        owed -= count;
        // The debt is already paid, so births beyond the cap are dropped, not postponed. Each
        // takes one of count equal slices: of 4 over 0 to 360 degrees, the second flies between 90
        // and 180.
        for (var i = 1; i <= count && particles.Count < MostParticles; i++)
        {
            // Births are spread along the way that the node came, or a fast one would leave clumps.
            var birthplace = Vector2.Lerp(lastWorldPosition, Node.WorldPosition, (float)i / count);
            var frame = WorldSpace ? Node.ToWorld with { Translation = birthplace } : Matrix3x2.Identity;

            // Each takes its own slice of the fan, so that a burst is never lopsided.
            particles.Add(NewParticle(frame, float.Lerp(Direction.Min, Direction.Max, new Between(i - 1, i).Draw() / count)));
        }

        lastWorldPosition = Node.WorldPosition;
        // Tested after the births, so a burst without a rate still gets its one step.
        isEmitting = Rate > 0 && emittedFor < Duration;
    }

    private Particle NewParticle(Matrix3x2 frame, float direction)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        return new Particle
        {
            Frame = frame,
            Position = ShapePosition + ShapeScale * new Vector2(AcrossShape.Draw(), AcrossShape.Draw()),
            Velocity = new Vector2(cos, sin) * Speed.Draw(),
            Life = Lifetime.Draw(),
            Size = StartSize.Draw(),
            Angle = Spin == default ? 0 : AnyAngle.Draw(),
            Spin = Spin.Draw(),
            Tint = Between.Pick(Colors),
        };
    }

    private void Move(float seconds)
    {
        covered = default;
        // Exponential decay makes the slowing independent of the step length: a Drag of 3 leaves
        // about 5% of the speed after a second, however it is divided.
        var slowing = MathF.Exp(-Drag * seconds);
        // Particles are structs, so they are changed in place by reference. The list must not grow
        // or shrink during this loop, which is why the dead are removed afterwards.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Twice the size leaves room for turning: a square picture's diagonal is about 1.41
            // times its width.
            covered = covered.Including(Rect.Around(particle.Position, new(2 * SizeOf(particle))).Transform(particle.Frame));
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        /// <summary>For a world-space particle, the node's transform at its birth; the rest is measured inside that.</summary>
        public Matrix3x2 Frame;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Tint;
    }
}
