using Dashline.Content.Files;
using Dashline.Desktop.Flat;
using Dashline.Desktop.Graphics;
using Dashline.Desktop.Windowing;
using Dashline.Desktop.World;
using Silk.NET.OpenGL;

namespace Dashline.Desktop;

/// <summary>Draws the current run: the main camera's world, then everything flat.</summary>
public sealed class Renderer
{
    private static readonly Color bars = Color.Hex("1B1747");

    private readonly GL gl;
    private readonly QuadBatch quads;
    private readonly VectorTextures drawings;
    private readonly WorldRenderer world;
    private readonly RenderedPictures rendered;
    private readonly FlatPainter flat;
    private readonly ShaderProgram smoothing;
    private readonly uint noVertices;
    private readonly GpuCache<(int Width, int Height), RenderTarget> worldTargets;
    private int framesDrawn;

    public Renderer(GL gl)
    {
        this.gl = gl;
        Driver = gl.GetStringS(StringName.Renderer);
        quads = new QuadBatch(gl);
        drawings = new VectorTextures(gl);
        world = new WorldRenderer(gl, quads, drawings);
        rendered = new RenderedPictures(gl, world, isMultisampled: HasGraphicsCard);
        flat = new FlatPainter(gl, quads, drawings, rendered);
        smoothing = new ShaderProgram(gl, "Smoothing");
        noVertices = gl.GenVertexArray();
        worldTargets = new(size => new RenderTarget(gl, size.Width, size.Height, HasGraphicsCard), longestRest: 600);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public string Driver { get; }

    /// <summary>The textures and meshes held on the graphics card.</summary>
    public int UploadCount => drawings.Count + rendered.Count + flat.TextCount + world.MeshCount;

    /// <summary>How many textures and meshes have been made for the graphics card so far: a frame that makes one is no steady frame.</summary>
    public long Uploads => drawings.Made + rendered.Made + flat.TextsMade + world.MeshesMade;

    // Multisampling is next to free on a card. Without one, smoothing the finished picture costs far less.
    private bool HasGraphicsCard =>
        !Driver.Contains("llvmpipe") && !Driver.Contains("Software") && !Driver.Contains("Basic Render");

    /// <summary>Reads every drawing on a thread of its own, once the first frame is up.</summary>
    public static void ReadArtAhead() => VectorTextures.ReadAhead(ContentFolder.AllArt());

    /// <summary>Draws into the window.</summary>
    public void Draw(Letterbox box) => Draw(box, framebuffer: 0);

    /// <summary>Draws a picture of the given height and returns its RGBA pixels, bottom row first.</summary>
    public (byte[] Pixels, int Width) Capture(int height)
    {
        var box = new Letterbox(0, 0, (int)MathF.Round(height * Display.Aspect), height, height);
        using var target = new RenderTarget(gl, box.Width, box.Height);
        rendered.IsHurried = true;
        Draw(box, target.Framebuffer);
        rendered.IsHurried = false;
        var pixels = new byte[box.Width * box.Height * 4];
        gl.ReadPixels(
            0,
            0,
            (uint)box.Width,
            (uint)box.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        return (pixels, box.Width);
    }

    private void Draw(Letterbox box, uint framebuffer)
    {
        // After the first frame, so that the window does not open later: the splash is showing, and it waits anyway.
        if (++framesDrawn == 2)
            GpuTexture.WarmUpMipmaps(gl);
        flat.Record(box);
        var worldPicture = flat.CoversTheWorld ? null : DrawWorld(box);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        gl.ClearColor(bars.R, bars.G, bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (worldPicture is not null)
            Show(worldPicture);
        flat.Draw();

        world.EndFrame();
        drawings.EndFrame();
        rendered.EndFrame();
        worldTargets.EndFrame();
    }

    private GpuTexture? DrawWorld(Letterbox box)
    {
        if (Camera.Main is not { } camera)
            return null;
        var target = worldTargets[(box.Width, box.Height)];
        world.Draw(camera, target, Display.Size);
        return target.Texture;
    }

    private void Show(GpuTexture worldPicture)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        smoothing.Use();
        smoothing.Set(
            "texel",
            HasGraphicsCard ? Vector2.Zero : new Vector2(1f / worldPicture.Width, 1f / worldPicture.Height)
        );
        worldPicture.Bind();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
