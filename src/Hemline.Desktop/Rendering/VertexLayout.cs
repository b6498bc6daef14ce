using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>The kinds of value in a vertex. Shares are four bytes read as 0 to 1; indices are four bytes read as they are.</summary>
internal enum VertexField { Float2, Float3, Shares, Indices }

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
                _ => (4, VertexAttribPointerType.UnsignedByte, 4),
            };
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, field == VertexField.Shares, (uint)stride, offset);
            offset += bytes;
        }
    }
}
