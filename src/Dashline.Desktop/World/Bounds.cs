namespace Dashline.Desktop.World;

/// <summary>An upright box round some points.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Bounds With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    /// <summary>Grown to hold another box that a matrix has moved.</summary>
    public Bounds With(in Bounds other, in Matrix4x4 moved)
    {
        var grown = this;
        for (var corner = 0; corner < 8 && !other.IsEmpty; corner++)
        {
            var share = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            grown = grown.With(Vector3.Transform(Vector3.Lerp(other.Min, other.Max, share), moved));
        }
        return grown;
    }
}
