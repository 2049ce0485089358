/*
 * Renders into a framebuffer of its own, with colour and depth buffers of a fixed size, using the
 * OpenGL context of a hidden window. The window comes from a field initialiser, so the context
 * exists before the constructor makes its first call. Capture draws afresh and copies the pixels
 * into a bitmap that the caller has to dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlaxe.Tools;

/// <summary>The game's real renderer, drawing into a picture that can be read back.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    readonly GlWindow window = GlWindow.OpenHidden();

    public OffscreenDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        Framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        Renderer = new FrameRenderer(Gl);
    }

    public int Width { get; }

    public int Height { get; }

    public FrameRenderer Renderer { get; }

    public GL Gl => window.Gl;

    public uint Framebuffer { get; }

    /// <summary>Draws the current run, and returns when the picture is finished.</summary>
    public void Draw()
    {
        Renderer.Draw(Width, Height, Framebuffer);
        Gl.Finish();
    }

    public SKBitmap Capture()
    {
        Draw();
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // OpenGL counts rows from the bottom and the bitmap from the top, so at a height of 720
        // row 0 is read from y = 719.
        for (var row = 0; row < Height; row++)
            Gl.ReadPixels(
                0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[(row * picture.RowBytes)..]);

        // Alpha is every fourth byte; it is set to 255 to agree with the opaque type declared for
        // the bitmap.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose() => window.Dispose();

    void Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        // Relies on the constructor having set the size and bound the framebuffer already.
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
