using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>The kinds of value in a vertex. Four bytes are read as -1 to 1 in a direction, 0 to 1 in shares, and as they are in indices.</summary>
internal enum VertexField { Float2, Float3, Direction, Shares, Indices }

/// <summary>Tells the bound vertex array how its vertices are laid out.</summary>
internal static class VertexLayout
{
    public static void Describe(GL gl, int stride, ReadOnlySpan<VertexField> fields)
    {
        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            var (count, type, bytes) = field switch
            {
                VertexField.Float2 => (2, VertexAttribPointerType.Float, 8),
                VertexField.Float3 => (3, VertexAttribPointerType.Float, 12),
                VertexField.Direction => (4, VertexAttribPointerType.Byte, 4),
                _ => (4, VertexAttribPointerType.UnsignedByte, 4),
            };
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, field is VertexField.Direction or VertexField.Shares, (uint)stride, offset);
            offset += bytes;
        }
    }
}
