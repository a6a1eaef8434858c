namespace Dashline.Engine.Effects;

/// <summary>A picture in the world, which faces the eye or lies flat. It grows and shrinks with its object.</summary>
public sealed class SpriteView : EffectView
{
    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Lies in its object's x and z, with the picture's top towards z.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>The point of the picture that sits on the object: (0, 0) is its bottom left and (1, 1) its top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Brings it nearer along the line of sight, to show in front of the solid it is centred in.</summary>
    public float TowardsEye { get; init; }

    public override void AddQuads(IQuadSink quads, in Viewpoint eye)
    {
        var size = Size * Object.Scale.X;
        var right = size.X * (LiesFlat ? Vector3.Transform(Vector3.UnitX, Object.Rotation) : eye.Right);
        var up = size.Y * (LiesFlat ? Object.Forward : eye.Up);
        var anchor = Object.Position.MoveTowards(eye.Position, TowardsEye * Object.Scale.X);
        quads.AddCard(anchor + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y), right / 2, up / 2, Color);
    }
}
