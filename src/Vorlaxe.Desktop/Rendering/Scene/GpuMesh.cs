using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish, uint Joints);

    readonly GL gl;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        var vertices = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var finish = mesh.Finishes?[i] ?? Finish.Matte;
            var weight = mesh.Weights?[i] ?? default;
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], Texels.Pack(mesh.Colors[i].Rgba),
                Texels.Pack(new Vector4(finish.Glow, finish.Shine, finish.Sun, weight.Blend)), weight.First | (uint)weight.Second << 8);
        }

        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 24);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 28);
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.UnsignedByte, stride, 32);
        for (var attribute = 0u; attribute <= 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public int LastDrawn { get; set; }

    public void Draw(int triangles)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
