/*
 * Creates, ages and draws a limited crowd of particles as a ParticleStyle describes. Once a frame
 * OnEffects calls Advance, which flies the living particles, drops the dead and, while playing,
 * lets Emit work out how many are due and Bear add them. The living fill the first Count places of
 * the array, and AddQuads draws just those. Play resets the timing but leaves the particles, while
 * Stop empties the crowd by setting Count to 0.
 */
namespace Dashline.Engine.Effects;

/// <summary>Throws out small pictures. It draws its own random numbers, so that looks never change how a run goes.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : EffectView
{
    private const int MostParticles = 160;
    private const float GoldenShare = 0.618034f;
    private const float FillingStep = 0.1f;

    /// <summary>Slower than this is fidgeting or dancing on the spot, which leaves no trail.</summary>
    private const float TravellingSpeed = 3;

    private static readonly RunLocal<Random> random = new(() => new Random(GameRun.Current.Setup.Seed));

    private Particle[] particles = new Particle[Math.Max(style.Burst, 8)];
    /// <summary>
    /// Null until the first Emit after Play, so a move made while stopped does not count as travel.
    /// </summary>
    private Vector3? lastPosition;
    private float playedFor;
    /// <summary>
    /// The fraction of a particle left over between frames. At 30 a second and 0.02 seconds a frame
    /// it gains 0.6, so the second frame bears one and keeps 0.2.
    /// </summary>
    private float owed;
    /// <summary>
    /// Play does not reset this, so the palette and the golden angle carry on from one burst to the
    /// next.
    /// </summary>
    private int born;
    private bool hasBurst;

    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The particles that are alive.</summary>
    public int Count { get; private set; }

    private static float Roll => random.Value.NextSingle();

    /// <summary>Starts from the beginning. Particles that are still flying fly on.</summary>
    public void Play() => (IsPlaying, hasBurst, playedFor, owed, lastPosition) = (true, false, 0, 0, null);

    /// <summary>Stops, and takes every particle away.</summary>
    public void Stop() => (IsPlaying, Count) = (false, 0);

    public override void AddQuads(IQuadSink quads, in Viewpoint eye)
    {
        var origin = style.IsAttached ? Object.Position : Vector3.Zero;
        var aspect = Picture is null ? 1 : Picture.Size.X / Picture.Size.Y;
        for (var i = 0; i < Count; i++)
            particles[i].AddTo(quads, style, origin, aspect, eye);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnEffects()
    {
        // Runs the effect through one longest life in steps of 0.1 seconds, before the real frame
        // is added. Emit sets hasBurst once the delay is over, which keeps this from running
        // again.
        if (IsPlaying && style.StartsFull && !hasBurst)
        {
            for (var filled = 0f; filled < style.Life.Most; filled += FillingStep)
                Advance(FillingStep);
        }
        Advance(style.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
    }

    private void Advance(float seconds)
    {
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            particles[i].Fly(style, seconds);
            // Survivors move down over the dead. The write index never passes the read index, so
            // nothing is overwritten before it is looked at.
            if (particles[i].Age < particles[i].Life)
                particles[alive++] = particles[i];
        }
        Count = alive;
        // Emit divides by the seconds, so a frozen clock must not reach it.
        if (IsPlaying && seconds > 0)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        var position = Object.Position;
        var moved = position - (lastPosition ?? position);
        // Noted before the delay is checked, so that travel during the wait is not owed
        // afterwards.
        lastPosition = position;
        playedFor += seconds;
        if (playedFor < style.Delay)
            return;

        var origin = style.IsAttached ? Vector3.Zero : position;
        for (var i = 0; !hasBurst && i < style.Burst; i++)
            Bear(origin, Vector3.Zero);
        hasBurst = true;

        // At 0.02 seconds a frame, a move of less than 0.06 counts as none.
        var travelled = moved.OnPlan().Length() < TravellingSpeed * seconds ? 0 : moved.Length();
        // The cap keeps a sudden leap across the world from owing thousands of particles in one
        // frame.
        owed += MathF.Min(style.PerSecond * seconds + style.PerUnit * travelled, MostParticles);

        // Spread along the frame's movement, or a fast emitter would leave clumps.
        for (; owed >= 1; owed--)
            Bear(origin - moved * Roll, moved * (style.Carry / seconds));
        // A style with no streams stops playing right after its burst, while its particles fly on.
        IsPlaying = style.PerSecond + style.PerUnit > 0 && playedFor < style.Delay + style.Duration;
    }

    private void Bear(Vector3 origin, Vector3 carried)
    {
        if (Count >= MostParticles)
            return;
        // Reached only with an array shorter than the limit, so this always enlarges it, and at
        // most once.
        if (Count == particles.Length)
            Array.Resize(ref particles, MostParticles);

        var scatter = style.Scatter * (new Vector3(Roll, Roll, Roll) * 2 - Vector3.One);
        particles[Count++] = new Particle
        {
            Position = origin + Vector3.Transform(scatter, Object.Rotation),
            Velocity = carried + Vector3.Transform(NextDirection(), Object.Rotation) * style.Speed.At(Roll),
            Color = style.Palette[born++ % style.Palette.Length],
            Life = style.Life.At(Roll),
            Size = style.Size.At(Roll),
            Angle = style.Angle.At(Roll),
            Spin = style.Spin.At(Roll),
            Flip = style.Flip.At(Roll),
            Phase = Roll,
        };
    }

    // Each particle leaves a golden angle round from the last, so that even a few make a balanced burst.
    private Vector3 NextDirection()
    {
        // Drawing the cosine evenly, not the angle, covers the sphere without crowding the poles.
        // A spread of 90 to 90 gives 0, a flat ring.
        var along = float.Lerp(float.CosPi(style.Spread.Least / 180), float.CosPi(style.Spread.Most / 180), Roll);
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        // The remainder keeps the angle small, where a float still tells neighbouring particles
        // apart.
        var (sine, cosine) = float.SinCosPi(2 * GoldenShare * (born % 1000));
        return Vector3.Transform(
            new Vector3(cosine * across, along, sine * across),
            Rotations.Between(Vector3.UnitY, style.Direction)
        );
    }
}
