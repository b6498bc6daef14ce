/*
 * Checks the limits of the Mesh constructor: the last vertex of the largest mesh must survive as
 * an index, and bad input must throw.
 */
namespace Hemline.Tests.Engine;

public sealed class MeshTests
{
    [Fact]
    public void The_largest_mesh_keeps_its_last_vertex_as_a_corner()
    {
        var mesh = new Mesh(new Vertex[Mesh.MaxVertices], [0, 1, Mesh.MaxVertices - 1]);
        Assert.Equal([0, 1, Mesh.MaxVertices - 1], mesh.Indices.ToArray().Select(index => (int)index));
    }

    /// <summary>
    /// The first case has a valid corner and fails on count alone; with three vertices the corners
    /// run from 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(Mesh.MaxVertices + 1, 0)]
    [InlineData(3, 3)]
    [InlineData(3, -1)]
    public void A_mesh_with_too_many_vertices_or_a_corner_that_names_none_is_refused(int vertices, int corner) =>
        Assert.Throws<ArgumentException>(() => new Mesh(new Vertex[vertices], [0, 1, corner]));
}
