/*
 * Checks which triangles TriangleSieve keeps for drawing. Each test builds a scene of one triangle
 * and one camera, lets a DrawList turn it into a draw, and asks whether the sieve's range for that
 * draw holds any indices.
 */
namespace Hemline.Tests.Engine;

/// <summary>The picture is ten pixels square, and shows a unit to the pixel at a depth of 5: its samples lie at ±0.5, ±1.5 and so on.</summary>
public sealed class TriangleSieveTests
{
    private const int Side = 10;

    [Theory]
    [InlineData(0, 0, 2, false, true)]
    [InlineData(4.2f, 0, 2, false, true)]
    [InlineData(4.8f, 0, 2, false, false)]
    [InlineData(0, -7.5f, 2, false, false)]
    [InlineData(0.45f, 0.45f, 0.15f, false, true)]
    [InlineData(0.05f, 0.05f, 0.3f, false, false)]
    [InlineData(0.05f, 0.05f, 0.3f, true, true)]
    public void ATriangleIsKeptOnlyIfItMayCoverASample(float x, float y, float size, bool isMultisampled, bool isKept)
    {
        // At x 4.2 the triangle covers the sample at (4.5, 0.5). At 4.8 it begins beyond the last
        // column of samples. One from 0.05 to 0.35 falls between samples, and is kept only with
        // multisampling, which has more of them in a pixel.
        var scene = Scene(new Material(), isClosed: false, new(x, y, 5), new(x, y + size, 5), new(x + size, y, 5));
        Assert.Equal(isKept, Keeps(scene, isMultisampled: isMultisampled));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void ABackIsLeftToTheOutlineUnlessBothSidesShowAndItIsASheet(bool isTwoSided, bool isClosed, bool isKept)
    {
        var material = new Material { TwoSided = isTwoSided, Outline = 0.01f };
        // These corners run the other way round from those of the test above, so the camera sees
        // the back.
        var scene = Scene(material, isClosed, new(0, 0, 5), new(2, 0, 5), new(0, 2, 5));
        Assert.Equal((isKept, true), (Keeps(scene), Keeps(scene, asOutline: true)));
    }

    [Fact]
    public void AFloorThatRunsOnBehindTheEyeIsKept() =>
        Assert.True(Keeps(Scene(new Material(), isClosed: false, new(0, -1, -20), new(-9, -1, 20), new(9, -1, 20))));

    private static Node Scene(Material material, bool isClosed, params Vector3[] corners)
    {
        var scene = new Node("Scene");
        scene.Add(new Camera { FieldOfView = 90, Target = new RenderTexture(Side, Side) });

        // The spare vertex keeps the mesh's bounds in view, wherever the triangle is.
        Vertex[] vertices = [.. corners.Append(new Vector3(0, 0, 5)).Select(corner => new Vertex { Position = corner })];
        // The indices leave the spare vertex out, so it never adds a triangle.
        scene.Add(new MeshRenderer(new Mesh(vertices, [0, 1, 2], closedTriangles: isClosed ? 1 : 0), material));
        return scene;
    }

    private static bool Keeps(Node scene, bool isMultisampled = false, bool asOutline = false)
    {
        var (frame, sieve) = (new DrawList(), new TriangleSieve());
        frame.Fill(scene);
        sieve.Begin(frame.Passes[0], new Vector2(Side), isMultisampled);
        // Needs the mesh to have passed the draw list's own test of bounds.
        var draw = frame.Passes[0].Solid[0];
        var picked = asOutline ? sieve.SiftOutline(draw) : sieve.Sift(draw);
        return !sieve.Indices[picked].IsEmpty;
    }
}
