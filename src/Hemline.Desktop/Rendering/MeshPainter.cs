/*
 * Draws the solid and see-through meshes of one camera pass onto one surface. Begin comes first:
 * it hands the pass's meshes to the sieve, sifts them and loads the resulting index list, and the
 * pass, surface and sieve then stay in place for the draws. DrawSolids paints the solids and then
 * their outlines, while DrawSeeThrough paints a single mesh, so that the caller can put quads in
 * between. Both rely on Prepare to choose a shader variant and set its uniforms, and on Submit to
 * issue the draw.
 */
using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>Draws a pass's meshes, each with the cheapest shader that does it justice.</summary>
internal sealed class MeshPainter(Device device)
{
    private const float RimStrength = 0.42f;

    /// <summary>How much of a lamp's light reaches a surface that faces away from it; one facing it gets twice as much.</summary>
    private const float LampBacklight = 0.3f;

    private static readonly Vector3 OverLeftShoulder = Vector3.Normalize(new Vector3(-0.45f, 0.55f, -0.72f));

    private readonly GL gl = device.Gl;
    private readonly SieveCrew sieve = new();
    /// <summary>
    /// Places in the sieve, one for each entry of pass.Solid and in the same order.
    /// </summary>
    private readonly List<int> solid = [];
    /// <summary>
    /// Runs parallel to solid, with -1 for a mesh that has no outline, so one index serves both
    /// lists and pass.Solid.
    /// </summary>
    private readonly List<int> outlines = [];
    private readonly List<int> seeThrough = [];
    private CameraPass pass = null!;
    private Surface surface = null!;
    /// <summary>
    /// Goes up by one in each Begin. A program that carries another number still holds an earlier
    /// pass's camera and light; programs start at -1, so a new one never matches.
    /// </summary>
    private long passNumber;

    public void Begin(CameraPass nextPass, Surface target)
    {
        (pass, surface, passNumber) = (nextPass, target, passNumber + 1);
        sieve.Begin(pass, new Vector2(target.Width, target.Height), target.IsMultisampled);
        solid.Clear();
        outlines.Clear();
        seeThrough.Clear();
        for (var i = 0; i < pass.Solid.Length; i++)
        {
            ref readonly var draw = ref pass.Solid[i];
            solid.Add(sieve.Add(draw, isSeeThrough: false, i));
            outlines.Add(draw.IsOutlined ? sieve.Add(draw, isSeeThrough: false, i, asOutline: true) : -1);
        }

        for (var i = 0; i < pass.SeeThrough.Length; i++) seeThrough.Add(sieve.Add(pass.SeeThrough[i], isSeeThrough: true, i));
        // Sifting follows the last Add, and the indices reach the device before any draw, because
        // the ranges that Submit receives count into this list.
        sieve.Sift();
        device.LoadIndices(sieve.Indices);
    }

    public void DrawSolids()
    {
        for (var i = 0; i < solid.Count; i++) Draw(pass.Solid[i], sieve[solid[i]]);
        for (var i = 0; i < outlines.Count; i++)
            if (outlines[i] >= 0) DrawOutline(pass.Solid[i], sieve[outlines[i]]);
    }

    public void DrawSeeThrough(int index) => Draw(pass.SeeThrough[index], sieve[seeThrough[index]]);

    private static bool IsEmpty(Range indices) => indices.Start.Equals(indices.End);

    private void Draw(in MeshDraw draw, Range indices)
    {
        if (IsEmpty(indices)) return;

        var (mesh, material) = (device.Load(draw.Mesh), draw.Material);
        var hasRim = material.Outline > 0;
        var features = mesh.IsGlossy || hasRim ? ShaderFeatures.Polished : ShaderFeatures.None;
        // The number of set bits picks the shader variant: lamps 0 and 2 give the mask 5 and a
        // count of 2.
        var lamps = BitOperations.PopCount((uint)draw.Lamps);
        if (Prepare(draw, features, lamps) is not { } program) return;

        // Uniforms keep their values between draws, so a mesh without a rim must set black or it
        // would wear the rim of the mesh before it.
        program.Set("rimColor", hasRim ? Rgb(pass.Camera.Lighting.Rim) * RimStrength : Vector3.Zero);
        if (lamps > 0) SetLamps(program, draw.Lamps);
        program.Set("emission", Rgb(material.Emission));
        device.Switch(EnableCap.CullFace, !material.TwoSided);
        // DrawOutline leaves front faces culled, so the back has to be chosen again here.
        gl.CullFace(TriangleFace.Back);
        Submit(mesh, indices);
    }

    /// <summary>Draws the back of a slightly larger copy, which shows only around the edge.</summary>
    private void DrawOutline(in MeshDraw draw, Range indices)
    {
        if (IsEmpty(indices) || Prepare(draw, ShaderFeatures.Outline) is not { } program) return;

        program.Set("outline", draw.Material.Outline);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        Submit(device.Load(draw.Mesh), indices);
    }

    private void Submit(GpuMesh mesh, Range indices)
    {
        // A range of 30..90 becomes first 30 and count 60, which the statistics take as 20
        // triangles.
        var (first, count) = indices.GetOffsetAndLength(sieve.Indices.Length);
        mesh.Draw(first, count);
        device.CountDraw(triangles: count / 3);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Returns null when the texture cannot be bound, and the callers then leave the mesh out of
    /// this frame.
    /// </summary>
    private ShaderProgram? Prepare(in MeshDraw draw, ShaderFeatures features, int lamps = 0)
    {
        var material = draw.Material;
        if (material.Texture is { } texture)
        {
            if (!device.TryBind(texture)) return null;
            features |= ShaderFeatures.Textured;
        }

        if (draw.IsSkinned) features |= ShaderFeatures.Skinned;
        if (material.Blend == Blend.Cutout) features |= ShaderFeatures.Cutout;

        var program = device.Use("mesh", features, lamps);
        // Camera and light hold for the whole pass, so a program gets them only at its first use
        // within it.
        if (program.Pass != passNumber) SetCameraAndLight(program);
        device.SetBlend(program, material.Blend);
        program.Set("tint", new Vector4(Rgb(material.Color), material.Color.A));
        if (draw.IsSkinned) program.Set("bones", pass.Bones[draw.Bones]);
        SetPlacement(program, draw);
        return program;
    }

    private void SetPlacement(ShaderProgram program, in MeshDraw draw)
    {
        program.Set("model", draw.Node.WorldMatrix);
        program.Set("normalMatrix", draw.NormalMatrix);
        // Mirroring and a top-down surface each reverse the winding, and together they cancel out.
        // Fronts of an unmirrored mesh are clockwise in the window and counterclockwise in a
        // texture.
        gl.FrontFace(draw.IsMirrored == surface.IsTopDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    private void SetCameraAndLight(ShaderProgram program)
    {
        var lighting = pass.Camera.Lighting;
        program.Pass = passNumber;
        program.Set("viewProjection", surface.ToClip(pass.ViewProjection));
        program.Set("eye", pass.Eye);
        // Without a direction of its own, the light turns with the camera and so keeps coming from
        // over the viewer's shoulder.
        program.Set("toLight", -lighting.Direction?.Normalized() ?? Vector3.Transform(OverLeftShoulder, pass.Camera.Node.Rotation));
        program.Set("lightColor", Rgb(lighting.Light));
        program.Set("shadowColor", Rgb(lighting.Shadow));
    }

    private void SetLamps(ShaderProgram program, int reaching)
    {
        Span<Vector4> places = stackalloc Vector4[MeshDraw.MaxLamps];
        Span<Vector3> colors = stackalloc Vector3[MeshDraw.MaxLamps];
        var count = 0;
        for (var i = 0; i < pass.Lamps.Length; i++)
        {
            // Packs the lamps that reach the mesh into the first slots: mask 5 puts lamps 0 and 2
            // in slots 0 and 1, matching the count that the variant was compiled for.
            if ((reaching >> i & 1) == 0) continue;
            var lamp = pass.Lamps[i];
            (places[count], colors[count]) = (new Vector4((lamp.Position - pass.Eye) / lamp.Range, 1 / lamp.Range), lamp.Color * LampBacklight);
            count++;
        }

        program.Set("lampPlaces", places[..count]);
        program.Set("lampColors", colors[..count]);
    }
}
