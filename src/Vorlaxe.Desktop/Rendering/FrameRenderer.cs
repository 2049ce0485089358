using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Draws the current run: its cameras, then its interface.</summary>
public sealed class FrameRenderer
{
    readonly GL gl;
    readonly UiRenderer canvases;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        Scene = new SceneRenderer(gl);
        canvases = new UiRenderer(gl) { DrawEmbedded = Scene.DrawInlay };
    }

    public SceneRenderer Scene { get; }

    /// <summary>Draws into a framebuffer with colour and depth; 0 is the window's.</summary>
    public void Draw(int width, int height, uint framebuffer = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        canvases.Collect();
        if (!canvases.CoversScreen)
            Scene.Draw(width, height);
        canvases.Draw(width, height);
    }
}
