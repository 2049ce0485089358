using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Draws the canvases of the current run into the bound framebuffer.</summary>
public sealed class UiRenderer : IDisposable
{
    const float EmbeddedDepth = 2000;

    /// <summary>No texture, an atlas page, and others: a software renderer compiles anew for sides that are powers of two.</summary>
    static readonly Vector2[] DrillSizes = [default, new(1), new(300, 3), new(512, 3), new(300, 4)];

    readonly GL gl;
    readonly UiDrawList drawList = new();
    readonly UiRasterCache rasters;
    readonly UiBatch batch;
    readonly UiImagePainter images;
    readonly UiTextPainter texts;

    public UiRenderer(GL gl)
    {
        this.gl = gl;
        rasters = new UiRasterCache(gl);
        batch = new UiBatch(gl);
        images = new UiImagePainter(rasters.Sprites);
        texts = new UiTextPainter(rasters);
    }

    /// <summary>Draws a model or emitter that sits on a canvas. The scissor is set; any other state may be changed.</summary>
    public Action<Component, UiEmbedding>? DrawEmbedded { get; set; }

    /// <summary>True when what <see cref="Collect"/> found hides the whole 3D picture.</summary>
    public bool CoversScreen => drawList.CoversScreen;

    /// <inheritdoc cref="UiSpriteCache.AllowsStandIns"/>
    public bool PaintsInBackground
    {
        get => rasters.Sprites.AllowsStandIns;
        set => rasters.Sprites.AllowsStandIns = value;
    }

    /// <summary>Each draws nothing with one shader and one kind of texture.</summary>
    public IEnumerable<Action> Drills =>
        from effect in (UiEffect[])[UiEffect.None, UiEffect.Greyed, UiEffect.Shine]
        from size in DrillSizes
        select (Action)(() => DrawNothing(effect, size));

    /// <summary>Ends when the sprites of these images have been painted.</summary>
    public Task PaintAhead(IEnumerable<UiImage> dormant) => Task.WhenAll(
        from image in dormant
        where image.Sprite is not null && !image.PictureArea.IsEmpty
        select rasters.Expect(image.Sprite!, UiImagePainter.PaintedSize(image.Sprite!, image)));

    /// <inheritdoc cref="UiSpriteCache.ForgetLarge"/>
    public void ForgetLargePictures() => rasters.Sprites.ForgetLarge();

    /// <summary>Finds what there is to draw. Call it before each <see cref="Draw"/>.</summary>
    public void Collect()
    {
        // The window may have changed shape while the game stood still.
        World.Current.Get<UiSystem>().Settle();
        drawList.Collect();
    }

    public void Draw(int width, int height)
    {
        var screen = new Vector2(width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        batch.ScreenSize = screen;
        rasters.StartDraw(Canvas.ScaleToFit(Canvas.DesignSize));

        // Writing to a page of the atlas waits for all that has been drawn from it, so new glyphs go in first.
        for (var i = 0; i < drawList.Items.Count; i++)
        {
            if (drawList.Items[i] is (UiText text, var state))
                texts.Prepare(text, new UiSurface(batch, state, rasters.Detail));
        }
        rasters.PaintWanted();

        for (var i = 0; i < drawList.Items.Count; i++)
        {
            var (source, state) = drawList.Items[i];
            if (source is UiImage image)
                images.Paint(image, new UiSurface(batch, state, rasters.Detail), state.Canvas);
            else if (source is UiText text)
                texts.Paint(text, new UiSurface(batch, state, rasters.Detail));
            else
                Embed(source, state, screen);
        }
        batch.Flush();

        DrawBars(screen);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        batch.Dispose();
        rasters.Dispose();
    }

    void DrawNothing(UiEffect effect, Vector2 size)
    {
        batch.Use(new UiBrush(size == default ? 0 : rasters.Sprites.Finished(Skin.Circle, size).Texture, Canvas.Viewport, effect));
        batch.Triangle(default, default, default);
        batch.Flush();
        gl.Disable(EnableCap.ScissorTest);
    }

    void Embed(Component source, in UiDrawState state, Vector2 screen)
    {
        if (DrawEmbedded is null || !Matrix4x4.Invert(state.Canvas.Transform.WorldMatrix, out var worldToCanvas))
            return;
        batch.Flush();
        batch.Scissor(state.Clip);
        var canvasToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2 * state.Canvas.Scale) / screen, 1 / EmbeddedDepth));
        DrawEmbedded(source, new UiEmbedding(worldToCanvas * canvasToClip, state.Alpha));
    }

    void DrawBars(Vector2 screen)
    {
        var viewport = Canvas.Viewport;
        var thickness = viewport.Min;
        if (MathF.Max(thickness.X, thickness.Y) < 0.5f)
            return;
        var bar = thickness.X > thickness.Y ? screen with { X = thickness.X } : screen with { Y = thickness.Y };
        gl.ClearColor(0, 0, 0, 1);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, screen - bar])
        {
            batch.Scissor(new UiBox(corner, corner + bar));
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }
}
