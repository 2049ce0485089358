using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Draws the current run: its cameras, then its interface.</summary>
public sealed class FrameRenderer(GL gl)
{
    /// <summary>Draws into a framebuffer with colour and depth; 0 is the window's.</summary>
    public void Draw(int width, int height, uint framebuffer = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // JOIN(render): the cameras

        // JOIN(ui): the canvases
    }
}
