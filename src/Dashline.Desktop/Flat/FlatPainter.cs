using System.Runtime.InteropServices;
using Dashline.Desktop.Graphics;
using Dashline.Desktop.Text;
using Dashline.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.Flat;

/// <summary>
/// Records what the flat views paint, and draws it afterwards: only then is it known whether the world shows at all.
/// </summary>
internal sealed class FlatPainter(GL gl, QuadBatch quads, VectorTextures drawings, RenderedPictures rendered) : IPainter
{
    private const int TextRestFrames = 2 * 60 * 60;

    // A window waits this many frames at most for its pictures; a shop's shelf of portraits needs about half of them.
    // A held window is still painted, only not drawn, so its pictures go on being made at their usual pace meanwhile.
    private const int LongestHold = 20;

    private static readonly Matrix4x4 displayToClip =
        Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly GpuCache<(TextBlock Block, float PixelScale), TextTexture> texts = new(
        key => new TextTexture(gl, key.Block, key.PixelScale),
        TextRestFrames
    );
    private readonly List<FlatView> views = [];
    private readonly List<Stroke> strokes = [];
    private readonly Stack<Area> clips = new();
    private readonly Stack<(object Whole, int FirstStroke, int? CoveredFrom, int Unready)> wholes = new();
    private readonly Dictionary<object, Appearance> appearances = [];
    private Letterbox box;
    private int? coveredFrom;
    private int unready;
    private long frame;

    /// <summary>What was recorded hides the world.</summary>
    public bool CoversTheWorld => coveredFrom is not null;

    public int TextCount => texts.Count;

    public long TextsMade => texts.Made;

    private Area Clipped => clips.TryPeek(out var area) ? area : new Area(Vector2.Zero, Display.Size);

    public void Record(Letterbox letterbox)
    {
        if (letterbox.PixelScale != box.PixelScale)
        {
            texts.Clear();
            drawings.ForgetSizes();
        }
        box = letterbox;
        strokes.Clear();
        (coveredFrom, unready) = (null, 0);
        wholes.Clear();
        frame++;
        foreach (var (whole, appearance) in appearances)
        {
            if (appearance.LastPainted < frame - 1)
                appearances.Remove(whole);
        }
        foreach (var view in Stage.Running<FlatView>())
            views.InsertInOrder(view, static flat => flat.Order);
        foreach (var view in views)
            view.Paint(this);
        views.Clear();
        drawings.PaintAll();
    }

    public void Draw()
    {
        quads.Begin(displayToClip, isDepthTested: false);
        gl.Enable(EnableCap.ScissorTest);
        Area? scissored = null;
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes)[(coveredFrom ?? 0)..])
        {
            if (stroke.Clip != scissored)
                Scissor(stroke.Clip);
            scissored = stroke.Clip;
            quads.Use(stroke.Texture);
            quads.Add(stroke.Place, stroke.Shown.From, stroke.Shown.To, stroke.Tint);
        }
        quads.Flush();
        gl.Disable(EnableCap.ScissorTest);
        texts.EndFrame();
    }

    public void Paint(
        Picture? picture,
        Vector2 size,
        in Matrix3x2 toScreen,
        Color tint,
        Vector2 shownFrom,
        Vector2 shownTo
    )
    {
        if (tint.A <= 0)
            return;
        var pixels = size * box.PixelScale * Enlargement(toScreen);
        var (texture, isReady) = picture switch
        {
            null => (null, true),
            VectorPicture drawing => (drawings.FlatBeforeDrawing(drawing, pixels), true),
            _ => rendered.TextureOf(picture, pixels),
        };
        if (!isReady)
            unready++;
        var toBox = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(size);
        Add(texture, toBox, toScreen, new Area(shownFrom, shownTo), tint, isExact: isReady);
    }

    public void Paint(TextBlock text, in Matrix3x2 toScreen, Color tint)
    {
        if (tint.A <= 0 || text.Text.Length == 0)
            return;
        var painted = texts[(text, box.PixelScale * Enlargement(toScreen))];
        Add(painted.Texture, painted.ToBox, toScreen, new Area(Vector2.Zero, Vector2.One), tint, isExact: true);
    }

    public void Clip(Vector2 bottomLeft, Vector2 topRight) =>
        clips.Push(new Area(Vector2.Max(bottomLeft, Clipped.From), Vector2.Min(topRight, Clipped.To)));

    public void Unclip() => clips.Pop();

    public void Cover() => coveredFrom = strokes.Count;

    public void BeginWhole(object whole) => wholes.Push((whole, strokes.Count, coveredFrom, unready));

    /// <summary>
    /// Leaves out what a whole painted while it still has pictures to make, for at most <see cref="LongestHold"/> frames
    /// after it first appears. Once it has been seen, it stays however many new pictures join it.
    /// </summary>
    public bool EndWhole()
    {
        var (whole, firstStroke, wasCoveredFrom, wasUnready) = wholes.Pop();
        ref var appearance = ref CollectionsMarshal.GetValueRefOrAddDefault(appearances, whole, out var isKnown);
        if (!isKnown)
            appearance = new Appearance(Since: frame);
        appearance.LastPainted = frame;
        if (appearance.IsSeen)
            return true;
        if (unready > wasUnready && frame - appearance.Since < LongestHold)
        {
            strokes.RemoveRange(firstStroke, strokes.Count - firstStroke);
            coveredFrom = wasCoveredFrom;
            return false;
        }
        appearance.IsSeen = true;
        return true;
    }

    // Two steps only, so that something which pops or pulses is not rasterised again in every frame.
    private static float Enlargement(in Matrix3x2 toScreen) => Math.Abs(toScreen.GetDeterminant()) > 1.5f ? 2 : 1;

    // Layouts use whole numbers and motion does not: what rests should be crisp, and what moves should glide.
    private static bool IsAtRest(in Matrix3x2 toScreen) =>
        toScreen is { M11: 1, M12: 0, M21: 0, M22: 1 }
        && Vector2.Round(2 * toScreen.Translation) == 2 * toScreen.Translation;

    // A texture that stands in for one of another size is stretched over the box, however still it is.
    private void Add(
        GpuTexture? texture,
        in Matrix3x2 toBox,
        in Matrix3x2 toScreen,
        Area shown,
        Color tint,
        bool isExact
    )
    {
        var place = toBox * toScreen;
        if (texture is not null && isExact && IsAtRest(toScreen))
        {
            place.Translation = Vector2.Round(place.Translation * box.PixelScale) / box.PixelScale;
            (place.M11, place.M22) = (texture.Width / box.PixelScale, texture.Height / box.PixelScale);
        }
        strokes.Add(new Stroke(texture, place, shown, tint, Clipped));
    }

    private void Scissor(Area area)
    {
        quads.Flush();
        var perPixel = new Vector2(box.Width, box.Height) / Display.Size;
        var from = Vector2.Round(area.From * perPixel);
        var size = Vector2.Max(Vector2.Round(area.To * perPixel) - from, Vector2.Zero);
        gl.Scissor(box.X + (int)from.X, box.Y + (int)from.Y, (uint)size.X, (uint)size.Y);
    }

    private readonly record struct Area(Vector2 From, Vector2 To);

    private record struct Appearance(long Since)
    {
        public long LastPainted { get; set; }

        public bool IsSeen { get; set; }
    }

    private readonly record struct Stroke(GpuTexture? Texture, Matrix3x2 Place, Area Shown, Color Tint, Area Clip);
}
