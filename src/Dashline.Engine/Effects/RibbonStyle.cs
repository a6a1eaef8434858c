namespace Dashline.Engine.Effects;

/// <summary>The shape of a trail. Its ramps run from the head to the tail, and its sizes are in world units.</summary>
public sealed record RibbonStyle
{
    /// <summary>Keeps a fast trail as shapely as a slow one.</summary>
    public float LongestLength { get; init; } = 5;

    public float[] Widths { get; init; } = [0.5f, 0];

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The length of one repeat of the picture. At 0 the picture is stretched from tail to head.</summary>
    public float PictureLength { get; init; }

    /// <summary>How far the ribbon swings to each side.</summary>
    public float[] Swings { get; init; } = [0];

    public float Wavelength { get; init; } = 2;

    /// <summary>In wavelengths.</summary>
    public float Phase { get; init; }

    /// <summary>The speed at which waves and a repeating picture run down the ribbon.</summary>
    public float Flow { get; init; }

    /// <summary>Swings in crackling zigzags instead of waves.</summary>
    public bool IsJagged { get; init; }
}
