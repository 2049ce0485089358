/*
 * Copies a mesh into buffers once, in the constructor, and draws it from there. The vertex array
 * keeps the index buffer and the attribute layout, so Draw has only that to bind. Changes to the
 * mesh afterwards do not reach the card, and Dispose must run while the OpenGL context is usable.
 */
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint[] buffers;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        // Needs the vertex array bound first, since that is what records the index buffer.
        var indices = Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        var positions = Upload(BufferTargetARB.ArrayBuffer, mesh.Positions);
        // Stride 0 means tightly packed positions. The call refers to the buffer that Upload has
        // just left bound, so it must come before the next upload.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 0, 0);

        var surfaces = Upload(BufferTargetARB.ArrayBuffer, mesh.Surfaces);
        var stride = (uint)sizeof(Surface);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, Surface.NormalOffset);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, Surface.ColorOffset);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, Surface.FinishOffset);
        // Bone numbers reach the shader as whole numbers, unlike the bytes above, which are scaled
        // to between 0 and 1.
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.UnsignedByte, stride, Surface.BonesOffset);
        buffers = [indices, positions, surfaces];
        for (var attribute = 0u; attribute <= 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public int LastDrawn { get; set; }

    /// <summary>
    /// Draws the first triangles of the index buffer, three indices apiece; the count must not
    /// exceed what was uploaded.
    /// </summary>
    public void Draw(int triangles)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }

    /// <summary>Makes a buffer, and leaves it bound.</summary>
    uint Upload<T>(BufferTargetARB target, T[] items) where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData<T>(target, items, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
