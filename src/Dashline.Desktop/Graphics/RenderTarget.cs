/*
 * Pairs a texture with a framebuffer and, when multisampled, a second framebuffer to draw into,
 * since samples cannot go straight into the plain texture. Begin binds and clears the one to draw
 * into, and End resolves the samples into the texture. Without multisampling both are the same
 * framebuffer and End has nothing to do.
 */
using Silk.NET.OpenGL;

namespace Dashline.Desktop.Graphics;

/// <summary>A texture that can be drawn into, with a depth buffer and, if asked, multisampling.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawn;
    /// <summary>
    /// Renderbuffers made by Attach, kept so that Dispose can delete them.
    /// </summary>
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, bool isMultisampled = false)
    {
        this.gl = gl;
        Texture = GpuTexture.Blank(gl, width, height);
        // NewFramebuffer leaves its result bound, and the attachments that follow go to whichever
        // was bound last.
        drawn = Framebuffer = NewFramebuffer();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        var samples = isMultisampled ? 4u : 0;
        if (isMultisampled)
        {
            drawn = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        // Lands on the framebuffer that is drawn into, with the same sample count as its colour,
        // which a complete framebuffer needs. Zero samples means ordinary storage.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public GpuTexture Texture { get; }

    /// <summary>The framebuffer that holds the finished texture.</summary>
    public uint Framebuffer { get; }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Texture.Width, (uint)Texture.Height);
        // Clearing obeys the depth mask, which QuadBatch.Begin turns off; without this the old
        // depths would stay.
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes the texture show what was drawn.</summary>
    public void End()
    {
        if (drawn != Framebuffer)
            gl.Copy(drawn, Framebuffer, Texture.Width, Texture.Height, ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteRenderbuffer);
        // Without multisampling this names one framebuffer twice, and OpenGL ignores the name
        // already deleted.
        gl.DeleteFramebuffers([drawn, Framebuffer]);
        Texture.Dispose();
    }

    private uint NewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)Texture.Width,
            (uint)Texture.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
