using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>A mesh in the GPU's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl, Marshal.SizeOf<Vertex>(),
        [
            VertexField.Float3, VertexField.Float3, VertexField.Float2, VertexField.Shares, VertexField.Shares,
            VertexField.Indices, VertexField.Shares,
        ]);

        foreach (ref readonly var vertex in mesh.Vertices) IsGlossy |= vertex.Finish.Gloss > 0;
    }

    /// <summary>Whether any of it has a highlight, which takes the dearer shader.</summary>
    public bool IsGlossy { get; }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
