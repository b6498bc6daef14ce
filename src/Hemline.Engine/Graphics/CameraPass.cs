/*
 * Turns the scene contents gathered for a frame into what one camera has to draw. Fill first sets
 * up the view and the two culling tests, then gathers lamps, meshes and quad sources, and last
 * sorts the surviving entries and writes them out as draws, quads and bone matrices. Fill only
 * appends, so Clear has to run before a pass is filled again; DrawList does this at the start of a
 * frame. The spans handed out look straight into the pass's lists, so they should be read before
 * the next Clear.
 */
using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>What one camera sees, culled and in drawing order.</summary>
public sealed class CameraPass
{
    private const int MaxLamps = 16;

    /// <summary>An outline thinner than this share of the view's height would only shimmer.</summary>
    private const float ThinnestOutline = 0.0005f;

    /// <summary>How far a pose may carry a skinned mesh from where it was modelled.</summary>
    private const float PoseReach = 1;

    private readonly Frustum frustum = new();
    private readonly Occlusion occlusion = new();
    private readonly BonePalettes palettes = new();
    private readonly List<Entry> solidEntries = [];
    private readonly List<Entry> seeThroughEntries = [];
    private readonly List<MeshDraw> solid = [];
    private readonly List<MeshDraw> seeThrough = [];
    private readonly List<LampLight> lamps = [];
    /// <summary>
    /// Half the projection's M22, which is the share of the view's height that one unit takes at
    /// distance 1, or at any distance without perspective. With a 90 degree view M22 is 1 and zoom
    /// 0.5, so at distance 10 a unit takes 0.05 of the height.
    /// </summary>
    private float zoom;

    public Camera Camera { get; private set; } = null!;
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<MeshDraw> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Far to near, to be painted in turn with <see cref="Quads"/>.</summary>
    public ReadOnlySpan<MeshDraw> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public QuadBatch Quads { get; } = new();
    public ReadOnlySpan<Matrix4x4> Bones => palettes.Matrices;
    public ReadOnlySpan<LampLight> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>
    /// Goes by the entries, which stay until Clear, so it can still be asked after Fill. Lamps
    /// alone leave a pass empty.
    /// </summary>
    internal bool IsEmpty => solidEntries.Count == 0 && seeThroughEntries.Count == 0;

    internal void Fill(Camera camera, SceneContents contents)
    {
        var projection = camera.Projection;
        (Camera, Eye, ViewProjection, zoom) = (camera, camera.Node.Position, camera.View * projection, projection.M22 / 2);
        frustum.Set(ViewProjection);
        Quads.ToPicture = ViewProjection;
        occlusion.Clear();
        // Covers must all be in before the first call to Sees, which asks the occlusion about
        // lamps, meshes and quads alike.
        foreach (var mesh in contents.Meshes)
            if (mesh.Cover is { } cover && SeesLayerOf(mesh.Node)) occlusion.Add(cover, mesh.Node.WorldMatrix, Eye);

        // Lamps come before meshes because a mesh stores its lamps as bit positions in this list,
        // which must not shift afterwards.
        foreach (var lamp in contents.Lamps) AddLamp(lamp);
        foreach (var mesh in contents.Meshes) AddMesh(mesh);
        foreach (var (node, source) in contents.Quads) AddQuads(node, source);

        foreach (ref readonly var entry in Sorted(solidEntries)) solid.Add(entry.Draw);
        foreach (ref readonly var entry in Sorted(seeThroughEntries))
        {
            // Going from far to near, a mesh takes Settle's result after the farther sources have
            // drawn their quads and before the nearer ones do.
            if (entry.Quads is { } source) source.Draw(Quads, camera);
            else seeThrough.Add(entry.Draw with { QuadsBehind = Quads.Settle() });
        }
    }

    internal void Clear()
    {
        palettes.Clear();
        solidEntries.Clear();
        seeThroughEntries.Clear();
        solid.Clear();
        seeThrough.Clear();
        lamps.Clear();
        Quads.Clear();
    }

    private static ReadOnlySpan<Entry> Sorted(List<Entry> entries)
    {
        // List.Sort is not stable, so the index settles equal keys and keeps them in the order
        // they were gathered.
        entries.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
        return CollectionsMarshal.AsSpan(entries);
    }

    private bool SeesLayerOf(Node node) => (Camera.LayerMask >> node.Layer & 1) != 0;

    private bool Sees(in Bounds bounds) => frustum.Touches(bounds) && !occlusion.Hides(bounds);

    /// <summary>
    /// Tests the cube around the sphere, so something just out of reach may pass.
    /// </summary>
    private bool SeesAround(Node node, float radius) => SeesLayerOf(node) && Sees(Bounds.Around(node.Position, new Vector3(2 * radius)));

    /// <summary>The share of the view's height that one world unit takes at a distance.</summary>
    private float UnitOnScreen(float distance) => Camera.OrthographicSize is null ? zoom / MathF.Max(distance, Camera.Near) : zoom;

    private void AddLamp(PointLight lamp)
    {
        if (lamp.Intensity <= 0 || !SeesAround(lamp.Node, lamp.Range)) return;

        var light = new LampLight(lamp.Node.Position, lamp.Range, lamp.Color.Rgb * lamp.Intensity);
        // Keeps the list sorted from the eye outwards, so that going over the limit drops the
        // farthest lamp, which may be the new one.
        var place = 0;
        while (place < lamps.Count && Vector3.Distance(lamps[place].Position, Eye) <= Vector3.Distance(light.Position, Eye)) place++;
        lamps.Insert(place, light);
        if (lamps.Count > MaxLamps) lamps.RemoveAt(MaxLamps);
    }

    private void AddMesh(MeshRenderer renderer)
    {
        var (node, material) = (renderer.Node, renderer.Material);
        if (!SeesLayerOf(node)) return;

        var skeleton = (renderer as SkinnedMeshRenderer)?.Skeleton;
        ref readonly var matrix = ref (skeleton?.Node ?? node).WorldMatrix;
        // The length of the matrix's Y row is the scale along the mesh's own Y axis.
        var scale = matrix.Y.Length();
        var bounds = renderer.Mesh.Bounds.Transformed(matrix);
        if (!Sees(skeleton is null ? bounds : bounds.Expanded(PoseReach * scale))) return;

        // The layers of one figure must change detail together, or the coarse ones cut through the fine.
        var unit = UnitOnScreen(skeleton is null ? bounds.DistanceTo(Eye) : Vector3.Distance(matrix.Translation, Eye));
        var distant = unit * scale < renderer.DistantBelow ? renderer.DistantMesh : null;
        var isSolid = material.Blend is Blend.Opaque or Blend.Cutout;
        var draw = new MeshDraw(node, distant ?? renderer.Mesh, material)
        {
            Bones = skeleton is null ? default : palettes.Of(skeleton),
            IsOutlined = isSolid && distant is null && material.Outline * unit >= ThinnestOutline,
            Lamps = LampsReaching(bounds),
        };

        // Going by the near side puts clothes before the skin under them; by the far side, a room after the things that stand in it.
        var distance = Vector3.Distance(bounds.Center, Eye);
        // At distance 5, a radius of 1 gives key 4 and a radius of 0.8 gives 4.2; a room of radius
        // 8 seen from 3 away gets 11.
        var radius = bounds.Size.Length() / 2;
        if (isSolid) solidEntries.Add(new Entry(radius < distance ? distance - radius : distance + radius, solidEntries.Count, draw));
        else if (material.Color.A > 0) seeThroughEntries.Add(new Entry(-distance, seeThroughEntries.Count, draw));
    }

    private void AddQuads(Node node, IWorldQuads source)
    {
        if (!SeesAround(node, source.Radius)) return;
        seeThroughEntries.Add(new Entry(-Vector3.Distance(node.Position, Eye), seeThroughEntries.Count, default, source));
    }

    private int LampsReaching(in Bounds bounds)
    {
        // Each round adds the nearest lamp not yet chosen whose range reaches the box; picking
        // lamps 0 and 2 gives 1 + 4 = 5. Once none is left, nearest stays 0 and further rounds
        // change nothing.
        var chosen = 0;
        for (var count = 0; count < MeshDraw.MaxLamps; count++)
        {
            var (nearest, least) = (0, float.MaxValue);
            for (var i = 0; i < lamps.Count; i++)
            {
                var distance = Vector3.Distance(bounds.Center, lamps[i].Position);
                var isCandidate = (chosen >> i & 1) == 0 && bounds.DistanceTo(lamps[i].Position) < lamps[i].Range;
                if (isCandidate && distance < least) (nearest, least) = (1 << i, distance);
            }

            chosen |= nearest;
        }

        return chosen;
    }

    /// <summary>
    /// An entry with Quads set stands for a quad source, and its Draw is left at default and not
    /// read.
    /// </summary>
    private readonly record struct Entry(float Key, int Index, MeshDraw Draw, IWorldQuads? Quads = null);
}
