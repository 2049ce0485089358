using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>The shadows of the scenery. They are drawn again only when scenery comes or goes, or the sun moves.</summary>
sealed unsafe class SunShadows(GL gl, MeshStore store) : IDisposable
{
    const uint Size = 2048;
    const int Unit = 1;

    /// <summary>How far from the world's origin, where the player stands, shadows reach.</summary>
    const float Reach = 2600;

    ShaderProgram? caster;
    uint depthMap;
    uint framebuffer;
    Matrix4x4 worldToSun;
    int drawnFor;

    /// <summary>Returns whether anything casts a shadow. Leaves the viewport and the bound framebuffer changed.</summary>
    public bool Update(List<MeshDraw> draws, Vector3 sunDirection)
    {
        var (state, any) = (sunDirection.GetHashCode(), false);
        foreach (var draw in draws)
        {
            if (Casts(draw))
                (state, any) = (state + draw.Renderer.GetHashCode(), true);
        }
        if (any && state != drawnFor)
        {
            drawnFor = state;
            Draw(draws, sunDirection);
        }
        return any;
    }

    /// <summary>Makes the map, so that it can be bound. Leaves the bound framebuffer changed.</summary>
    [MemberNotNull(nameof(caster))]
    public void Prepare() => caster ??= Create();

    public void Bind(ShaderProgram shader)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, depthMap);
        gl.ActiveTexture(TextureUnit.Texture0);
        shader.Set("shadowMap", Unit);
        shader.Set("worldToSun", worldToSun);
        shader.Set("shadowTexel", 2 * Reach / Size);
    }

    public void Dispose()
    {
        caster?.Dispose();
        gl.DeleteTexture(depthMap);
        gl.DeleteFramebuffer(framebuffer);
    }

    static bool Casts(in MeshDraw draw) => draw.Renderer.Static && draw.IsOpaque;

    void Draw(List<MeshDraw> draws, Vector3 sunDirection)
    {
        Prepare();
        var up = MathF.Abs(Vector3.Normalize(sunDirection).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;

        // A low sun sees the ground foreshortened, so its view need not be as tall as it is wide.
        worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -sunDirection, up)
            * Matrix4x4.CreateScale(1 / Reach, 1.6f / Reach, 0.4f / Reach);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
        caster.Use();
        caster.Set("worldToSun", worldToSun);
        foreach (var draw in draws)
        {
            if (!Casts(draw))
                continue;
            caster.Set("model", draw.World);
            store.Draw(draw.Mesh);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    ShaderProgram Create()
    {
        gl.BindTexture(TextureTarget.Texture2D, depthMap = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent,
            PixelType.Float, null);
        Texels.Sample(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depthMap, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return new ShaderProgram(gl, "caster.vert", "caster.frag");
    }
}
