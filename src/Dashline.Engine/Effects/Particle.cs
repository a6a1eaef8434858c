/*
 * Holds the state of one flying picture, moves it and draws it. ParticleEmitter keeps these
 * structs in an array and calls Fly on the element itself, since a copy would take the changes
 * with it. AddTo then turns the state into one card, adding the origin that the emitter passes in.
 */
namespace Dashline.Engine.Effects;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flip;

    /// <summary>From 0 to 1: keeps neighbours from swaying and flipping in step.</summary>
    public float Phase;

    public void Fly(ParticleStyle style, float seconds)
    {
        Age += seconds;
        var before = Velocity;
        Velocity = Velocity * MathF.Exp(-style.Drag * seconds) - Vector3.UnitY * (style.Gravity * seconds);
        // The mean of the old and new velocity keeps falls alike at any frame rate: without drag,
        // going from 0 to -10 in one second moves it by -5.
        Position += (before + Velocity) * (seconds / 2);
        // The floor is at height 0 in the particle's own coordinates, which are relative to the
        // emitter if the style is attached. A rising particle is left alone, or it would be turned
        // back down.
        if (style.Bounce > 0 && Position.Y < Size / 2 && Velocity.Y < 0)
        {
            Position.Y = Size / 2;
            Velocity *= new Vector3(style.Bounce, -style.Bounce, style.Bounce);
        }
    }

    public readonly void AddTo(IQuadSink quads, ParticleStyle style, Vector3 origin, float aspect, in Viewpoint eye)
    {
        var (right, up) = style.Facing == ParticleFacing.Floor ? (Vector3.UnitX, Vector3.UnitZ) : (eye.Right, eye.Up);
        var angle =
            style.Facing == ParticleFacing.Motion
                ? MathF.Atan2(Vector3.Dot(Velocity, up), Vector3.Dot(Velocity, right))
                : float.DegreesToRadians(Angle + Spin * Age);
        var (sine, cosine) = MathF.SinCos(angle);

        var lived = Age / Life;
        var half = Size * style.Growth.At(lived) / 2;
        // Never quite edge-on, where it would blink out.
        var flip = Flip == 0 ? 1 : 0.3f + 0.7f * MathF.Abs(float.CosPi(2 * (Flip * Age + Phase)));
        var centre = origin + Position + right * (style.Sway * MathF.Sin(Age * 2.5f + Phase * MathF.Tau));
        quads.AddCard(
            centre.MoveTowards(eye.Position, style.TowardsEye),
            (right * cosine + up * sine) * (half * flip),
            (up * cosine - right * sine) * (half / aspect),
            Color * style.Tints.At(lived)
        );
    }
}
