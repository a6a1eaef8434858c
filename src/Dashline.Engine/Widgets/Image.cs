namespace Dashline.Engine.Widgets;

/// <summary>A picture stretched over a box, or a plain colour when there is none.</summary>
public sealed class Image : Widget
{
    public Image() { }

    /// <summary>Shows a picture at its native size.</summary>
    public Image(Picture picture) => (Picture, Size) = (picture, picture.Size);

    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>It fills the screen and has no holes, so nothing behind it is drawn while it is opaque.</summary>
    public bool IsBackdrop { get; init; }

    public void UseNativeSize() => Size = Picture?.Size ?? Size;

    public Tween FadeTo(float alpha, float duration) =>
        Tween.Number(this, () => Alpha, alpha, duration, value => Alpha = value);

    public Tween FillTo(float fill, float duration) =>
        Tween.Number(this, () => Fill, fill, duration, value => Fill = value);

    internal override void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        tint *= Color;
        if (IsBackdrop && tint.A >= 1)
            painter.Cover();
        if (Fill > 0)
            painter.Paint(Picture, Size, toScreen, tint, Vector2.Zero, new Vector2(Fill, 1));
    }
}
