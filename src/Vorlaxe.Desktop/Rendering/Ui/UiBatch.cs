using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>What triangles must share to be drawn in one call. Texture 0 is a flat colour; the shape is the effect's parameter.</summary>
readonly record struct UiBrush(uint Texture, UiBox Clip, UiEffect Effect = UiEffect.None, Vector4 Shape = default);

/// <summary>A corner of a triangle, in screen pixels.</summary>
readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Tint);

/// <summary>Gathers triangles and draws them whenever the brush changes.</summary>
sealed unsafe class UiBatch : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint buffer;
    readonly List<UiVertex> vertices = [];
    readonly Dictionary<(UiEffect, bool), ShaderProgram> programs = [];
    UiBrush brush;

    public UiBatch(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        ReadOnlySpan<int> floatsPerAttribute = [2, 2, 4];
        var offset = 0;
        for (var i = 0; i < floatsPerAttribute.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer(
                (uint)i, floatsPerAttribute[i], VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), (void*)offset);
            offset += floatsPerAttribute[i] * sizeof(float);
        }
    }

    public Vector2 ScreenSize { get; set; }

    public void Use(in UiBrush next)
    {
        if (next == brush)
            return;
        Flush();
        brush = next;
    }

    public void Triangle(in UiVertex a, in UiVertex b, in UiVertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    public void Scissor(UiBox box)
    {
        var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)MathF.Max(0, max.X - min.X), (uint)MathF.Max(0, max.Y - min.Y));
    }

    /// <summary>Sets all the state that it needs, because models and particles may have been drawn since the last call.</summary>
    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Scissor(brush.Clip);

        var program = ProgramFor(brush.Effect, flat: brush.Texture == 0);
        program.Use();
        program.Set("screenSize", ScreenSize);
        program.Set("shape", brush.Shape);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, brush.Texture);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
    }

    // A software rasteriser pays for every line of a shader on every pixel, so each effect has a program of its own.
    ShaderProgram ProgramFor(UiEffect effect, bool flat) =>
        CollectionsMarshal.GetValueRefOrAddDefault(programs, (effect, flat), out _) ??=
            new ShaderProgram(gl, "ui.vert", "ui.frag", effect.ToString(), flat ? "Flat" : "Textured");
}
