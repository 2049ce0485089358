using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Stretches the bound texture over the viewport, through whichever camera effects are on.</summary>
sealed class ScreenPainter(GL gl) : IDisposable
{
    const float NeutralWhite = 0.5019608f;

    readonly Dictionary<(string Lookup, string Grading), ShaderProgram> shaders = [];
    readonly uint emptyLayout = gl.GenVertexArray();

    /// <summary>The effects that are on; null for each that is off.</summary>
    public readonly record struct Effects(float? Grey, float? Distortion, Color? White)
    {
        /// <summary>One for each shader.</summary>
        public static Effects[] Kinds => [default, new(1, null, null), new(null, 0, null), new(1, 0, null)];

        public Effects With(Camera camera) => new(
            camera.Get<GreyScaleEffect>() is { Enabled: true, Amount: > 0 } grey ? grey.Amount : Grey,
            camera.Get<LensBlurEffect>() is { Enabled: true } lens ? lens.CubicDistortion : Distortion,
            camera.Get<WhiteBalanceEffect>() is { Enabled: true } balance ? balance.White : White);
    }

    /// <param name="effects">The camera's effects.</param>
    /// <param name="opacity">Counts where blending is on.</param>
    /// <param name="jaggedSize">The size of the texture, if its edges are to be smoothed on the way.</param>
    public void Draw(Effects effects = default, float opacity = 1, Vector2? jaggedSize = null)
    {
        var kind = (
            Lookup: effects.Distortion is not null ? "LENS" : jaggedSize is not null ? "SMOOTHED" : "DIRECT",
            Grading: effects.Grey is not null || effects.White is not null ? "GRADED" : "UNGRADED");
        if (!shaders.TryGetValue(kind, out var shader))
            shaders[kind] = shader = new ShaderProgram(gl, "screen.vert", "screen.frag", kind.Lookup, kind.Grading);
        shader.Use();
        shader.Set("distortion", MathF.Min(effects.Distortion ?? 0, 1));
        shader.Set("texel", Vector2.One / (jaggedSize ?? Vector2.One));
        shader.Set("opacity", opacity);
        shader.Set("grey", Math.Clamp(effects.Grey ?? 0, 0, 1));
        shader.Set(
            "gain", effects.White is { } white ? new Vector3(NeutralWhite) / Vector3.Max(white.Rgb, new Vector3(0.01f)) : Vector3.One);
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        gl.DeleteVertexArray(emptyLayout);
    }
}
