using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>A mesh's vertices in the GPU's memory. Its triangles are picked anew for each pass, into a buffer that all share.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    public GpuMesh(GL gl, Mesh mesh, uint indexBuffer)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        VertexLayout.Describe(gl, Marshal.SizeOf<Vertex>(),
        [
            VertexField.Float3, VertexField.Direction, VertexField.Float2, VertexField.Shares, VertexField.Shares,
            VertexField.Indices, VertexField.Shares,
        ]);

        foreach (ref readonly var vertex in mesh.Vertices) IsGlossy |= vertex.Finish.Gloss > 0;
    }

    /// <summary>Whether any of it has a highlight, which takes the dearer shader.</summary>
    public bool IsGlossy { get; }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
    }
}
