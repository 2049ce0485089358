/*
 * Collects coloured, textured quads in one array and sends them to OpenGL together. Begin sets the
 * view and opacity, Add appends quads, and Flush draws what has gathered, either when called or
 * when the array is full. Begin does not flush, so quads still waiting would be drawn with the
 * next view's matrix; call Flush before changing views. Quads are drawn in the order in which they
 * were added.
 */
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Gathers particles, sprites and trails as quads, and draws them in as few calls as their order allows.</summary>
sealed unsafe partial class BillboardPainter : IDisposable
{
    /// <summary>
    /// The attribute offsets in the constructor rely on this order: 12 bytes of position, 8 of
    /// place and 4 of colour, 24 in all.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, Vector2 Place, uint Color);

    /// <summary>
    /// Four corners each make 16384 vertices, which 16-bit indices can reach. Beyond 16384 quads
    /// they would wrap round.
    /// </summary>
    const int MaxQuads = 4096;

    /// <summary>Even pure light hides a little of what is behind it, or it would wash out against a bright sky.</summary>
    const float LightCover = 0.3f;

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly Vertex[] vertices = new Vertex[MaxQuads * 4];
    readonly PaintedTexture atlas;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    int count;
    SceneView view;
    float opacity;

    public BillboardPainter(GL gl, PaintedTexture atlas)
    {
        (this.gl, this.atlas) = (gl, atlas);
        shader = new ShaderProgram(gl, "billboard.vert", "billboard.frag");
        // Two triangles share corners 1 and 2. The second quad gets the indices 4, 5, 6, 6, 5, 7.
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        var indices = new ushort[MaxQuads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);

        gl.BindVertexArray(layout = gl.GenVertexArray());
        // The vertex array remembers this binding, so Flush only has to bind the layout to get the
        // indices back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), 20);
        for (var attribute = 0u; attribute <= 2; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Begin(in SceneView next, float alpha = 1) => (view, opacity) = (next, alpha);

    public void Flush()
    {
        if (count == 0)
            return;
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        atlas.Bind();
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        // Quads let others show through, so they must not write depth and hide what is drawn
        // later. Flush leaves depth writes and culling off and blending on; the caller has to
        // restore them.
        gl.DepthMask(false);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
        count = 0;
    }

    /// <summary>Draws a quad of no size.</summary>
    public void Drill()
    {
        AddQuad(default, default, default, default, 0);
        Flush();
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void AddQuad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, SpriteShape shape, uint color)
    {
        AddEdge(centre - halfUp, halfRight, shape, 0, color);
        AddEdge(centre + halfUp, halfRight, shape, 1, color);
    }

    /// <summary>Half of a quad: a line across the shape, at a height in it from 0 to 1.</summary>
    void AddEdge(Vector3 middle, Vector3 halfRight, SpriteShape shape, float height, uint color)
    {
        // The capacity is a multiple of four and edges come in pairs, so the array fills up
        // between quads and a flush here never splits one.
        if (count == vertices.Length)
            Flush();
        var left = SpriteAtlas.Corner(shape) + new Vector2(0, SpriteAtlas.CellSize.Y * height);
        vertices[count++] = new Vertex(middle - halfRight, left, color);
        vertices[count++] = new Vertex(middle + halfRight, left + new Vector2(SpriteAtlas.CellSize.X, 0), color);
    }

    /// <summary>Fogged and premultiplied. Matter takes the fog's colour; light only dims in it.</summary>
    uint Paint(Color color, Blend blend, Vector3 place)
    {
        // Both kinds of blending come out as premultiplied colour for one blend function, so they
        // can share a draw call. White light at full alpha without fog becomes (1, 1, 1, 0.3): it
        // adds itself and keeps 70% of the background. At fog 1, light falls to 40% and matter
        // takes 80% of the haze's colour.
        var fog = view.Light.FogAt(place, view.Eye);
        var alpha = Math.Clamp(color.A, 0, 1) * opacity;
        return FourBytes.Pack(blend == Blend.Additive
            ? new Vector4(color.Rgb, LightCover * MathF.Max(color.R, MathF.Max(color.G, color.B))) * (alpha * (1 - 0.6f * fog))
            : new Vector4(Vector3.Lerp(color.Rgb, view.Light.HazeTowards((place - view.Eye).Direction()), fog * 0.8f), 1) * alpha);
    }
}
