using Silk.NET.OpenGL;

namespace Dashline.Desktop.Graphics;

internal static class GlShorthands
{
    /// <summary>Copies one framebuffer over another of the same size, and leaves that one bound for drawing.</summary>
    public static void Copy(this GL gl, uint from, uint to, int width, int height, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Feeds a vertex attribute with floats from the bound buffer. The stride and offset are in bytes.</summary>
    public static unsafe void Feed(this GL gl, uint attribute, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
