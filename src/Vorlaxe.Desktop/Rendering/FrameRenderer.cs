using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Draws the current run: its cameras, then its interface.</summary>
public sealed class FrameRenderer(GL gl)
{
    public SceneRenderer Scene { get; } = new(gl);

    /// <summary>Draws into a framebuffer with colour and depth; 0 is the window's.</summary>
    public void Draw(int width, int height, uint framebuffer = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Scene.Draw(width, height);

        // JOIN(ui): the canvases, with DrawEmbedded = Scene.DrawInlay
    }
}
