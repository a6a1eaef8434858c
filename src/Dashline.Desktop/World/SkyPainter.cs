/*
 * Paints one sky behind solids that have already been drawn, by placing its quads on the far plane
 * with the depth test on. Paint picks the sky and sets up logical pixels with y upwards; the
 * gradient goes down first and the clouds over it, in list order.
 */
using Dashline.Desktop.Graphics;

namespace Dashline.Desktop.World;

/// <summary>Fills whatever the solids have left empty with a sky's gradient and clouds.</summary>
internal sealed class SkyPainter(QuadBatch quads, VectorTextures pictures)
{
    /// <summary>Paints the sky that a camera sees into a view of <paramref name="size"/> logical pixels.</summary>
    public void Paint(Layers seen, Vector2 size, float pixelScale)
    {
        // If several running skies are on the seen layers, the last one wins.
        Sky? sky = null;
        foreach (var candidate in Stage.Running<Sky>())
            sky = seen.Includes(candidate.Object.Layer) ? candidate : sky;
        if (sky is null)
            return;

        // Scaling z by 0 and then adding 1 puts each point at the far plane, whatever its own
        // depth; x from 0 to the width becomes -1 to 1.
        var toFarPlane = Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 1);
        quads.Begin(toFarPlane, isDepthTested: true);
        PaintGradient(sky.Gradient, size);
        for (var i = 0; i < sky.Clouds.Count; i++)
            PaintCloud(sky.Clouds[i], size.X, pixelScale);
        quads.Flush();
    }

    private void PaintGradient(IReadOnlyList<Color> colors, Vector2 size)
    {
        quads.Use(null);
        // Three colours make two bands, with stops at the top, the middle and the bottom. A single
        // colour still makes one band, and Corner then uses that colour at both ends. The list
        // must not be empty.
        var bands = Math.Max(colors.Count - 1, 1);
        for (var i = 0; i < bands; i++)
            quads.Add(Corner(0, i), Corner(size.X, i), Corner(size.X, i + 1), Corner(0, i + 1));

        QuadCorner Corner(float x, int stop) =>
            new(
                new Vector3(x, size.Y * (1 - (float)stop / bands), 0),
                default,
                colors[Math.Min(stop, colors.Count - 1)]
            );
    }

    private void PaintCloud(Cloud cloud, float viewWidth, float pixelScale)
    {
        var size = cloud.Picture.Size * cloud.Scale;
        var lap = viewWidth + size.X;
        var travelled = cloud.Centre.X + size.X / 2 + cloud.Speed * Clock.UnscaledTime;
        // Wraps the right edge into one lap, so a cloud leaves one side completely before it
        // enters at the other. In a view 400 wide, a cloud 100 wide has a lap of 500: a right edge
        // at 730 wraps to 230, which puts the left at 130. Floor makes this work for negative
        // speeds too.
        var left = (float)(travelled - lap * Math.Floor(travelled / lap)) - size.X;
        quads.Use(pictures.Flat(cloud.Picture, size * pixelScale));
        quads.Add(
            Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(left, cloud.Centre.Y - size.Y / 2),
            Vector2.Zero,
            Vector2.One,
            cloud.Tint
        );
    }
}
