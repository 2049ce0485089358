/*
 * Wraps the OpenGL state changes that the renderers share, with BeginDepth and EndDepth meant to
 * enclose drawing that tests depth.
 */
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Shorthands for OpenGL's switches.</summary>
static class GlState
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static uint BoundFramebuffer(this GL gl) => (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);

    /// <summary>Tests depth, and blends premultiplied colour wherever blending is switched on.</summary>
    public static void BeginDepth(this GL gl)
    {
        gl.Enable(EnableCap.DepthTest);
        // Lets a surface drawn again at the same depth pass the test.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void EndDepth(this GL gl)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Depth writes may have been switched off in between, and a later clear of the depth
        // buffer would then do nothing.
        gl.DepthMask(true);
    }
}
