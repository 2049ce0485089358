namespace Vorlaxe.Desktop;

/// <summary>One image or text on its way to the screen: turns boxes in its own space into triangles.</summary>
readonly struct UiSurface
{
    readonly UiBatch batch;
    readonly UiDrawState state;

    public UiSurface(UiBatch batch, in UiDrawState state, float detail)
    {
        (this.batch, this.state) = (batch, state);
        var matrix = state.ToScreen;
        var canvasScale = state.Canvas.Scale;
        var zoom = MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)) / canvasScale;

        // Things that grow and shrink are painted at a few sizes only, and stretched in between.
        PixelsPerUnit = canvasScale * detail * (zoom < 0.55f ? 0.5f : zoom < 1.3f ? 1 : 2);
        IsCrisp = matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11 - PixelsPerUnit) + MathF.Abs(matrix.M22 - PixelsPerUnit) < 1e-4f;
    }

    /// <summary>The scale at which to paint its pictures.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>True when painted pixels can lie exactly on the screen's.</summary>
    public bool IsCrisp { get; }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, state.ToScreen);

    public Vector4 Tint(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0, 1) * state.Alpha;
        return new Vector4(color.Rgb * state.Brightness * alpha, additive ? 0 : alpha);
    }

    public void Use(uint texture, UiEffect effect = UiEffect.None, Vector4 shape = default) =>
        batch.Use(state.Greyed ? new UiBrush(texture, state.Clip, UiEffect.Greyed) : new UiBrush(texture, state.Clip, effect, shape));

    public void Quad(UiBox box, UiBox uv, Vector4 tint)
    {
        var bottomLeft = Vertex(box.Min, uv.Min, tint);
        var topRight = Vertex(box.Max, uv.Max, tint);
        batch.Triangle(bottomLeft, Vertex(box.At(Vector2.UnitX), uv.At(Vector2.UnitX), tint), topRight);
        batch.Triangle(bottomLeft, topRight, Vertex(box.At(Vector2.UnitY), uv.At(Vector2.UnitY), tint));
    }

    /// <summary>A triangle from the middle of a box to two points given as fractions of it.</summary>
    public void Wedge(UiBox box, UiBox uv, Vector2 from, Vector2 to, Vector4 tint) =>
        batch.Triangle(Vertex(box.Centre, uv.Centre, tint), Vertex(box.At(from), uv.At(from), tint), Vertex(box.At(to), uv.At(to), tint));

    // The bias keeps edges that fall exactly between two pixels from rounding apart.
    UiVertex Vertex(Vector2 local, Vector2 uv, Vector4 tint) =>
        new(IsCrisp ? Vector2.Round(ToScreen(local) + new Vector2(0.013f)) : ToScreen(local), uv, tint);
}
