/*
 * Keeps a framebuffer whose picture can be read as a texture afterwards. Bind makes it ready for
 * drawing, building the GL objects anew only when the size or sample count differs, and Finish
 * then binds the texture and the next framebuffer. With samples, drawing goes to a second
 * framebuffer made of renderbuffers, and Finish first resolves that into the texture.
 */
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>An off-screen picture with depth, multisampled when asked.</summary>
sealed unsafe class RenderTarget(GL gl) : IDisposable
{
    (uint Width, uint Height, uint Samples) format;
    uint texture;
    uint plain;
    /// <summary>
    /// Zero without multisampling, which is how Bind and Finish tell which framebuffer is drawn
    /// into.
    /// </summary>
    uint multisampled;
    uint colorSamples;
    uint depth;

    public void Bind(int width, int height, int samples)
    {
        // A framebuffer with a side of zero is incomplete. As both sides are at least 1, the first
        // call always differs from the default format and so creates the objects.
        var wanted = ((uint)Math.Max(1, width), (uint)Math.Max(1, height), (uint)samples);
        if (format != wanted)
            Create(wanted);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled != 0 ? multisampled : plain);
        gl.Viewport(0, 0, format.Width, format.Height);
    }

    /// <summary>Makes what was drawn the bound texture, and <paramref name="next"/> the bound framebuffer.</summary>
    public void Finish(uint next)
    {
        if (multisampled != 0)
            CopyTo(plain);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, next);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Copies what was drawn, pixel for pixel, and leaves the receiver bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        // The source is whatever framebuffer is bound for reading, so this must be called while
        // the target is still bound. Resolving samples requires rectangles of equal size.
        var (width, height) = ((int)format.Width, (int)format.Height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>
    /// Create calls this too, even the first time, since GL ignores names of zero. Clearing
    /// multisampled matters when the next format has no samples, or Bind would pick the deleted
    /// framebuffer.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffers([plain, multisampled]);
        gl.DeleteRenderbuffers([colorSamples, depth]);
        gl.DeleteTexture(texture);
        (multisampled, colorSamples) = (0, 0);
    }

    void Create((uint Width, uint Height, uint Samples) wanted)
    {
        Dispose();
        format = wanted;
        gl.BindTexture(TextureTarget.Texture2D, texture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, format.Width, format.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        Texels.Sample(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (format.Samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled = gl.GenFramebuffer());
            colorSamples = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        // This attaches to the framebuffer bound last: the multisampled one if there is one, or
        // else the plain one.
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    uint Attach(InternalFormat storage, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples give ordinary storage, which matches the texture's single sample.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, format.Samples, storage, format.Width, format.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
