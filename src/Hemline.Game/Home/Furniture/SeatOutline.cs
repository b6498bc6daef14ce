/*
 * Gives each opaque mesh a lit copy of its material on activation and puts the plain one back on
 * deactivation, working from the pairs kept in outlined.
 */
namespace Hemline.Game.Home.Furniture;

/// <summary>While it is on, the solid meshes below it are brightened and edged in white.</summary>
public sealed class SeatOutline : Component
{
    private const float Width = 0.4f;

    private static readonly Color Fill = new(0.3f, 0.3f, 0.3f);

    private (MeshRenderer Renderer, Material Plain)[] outlined = [];

    protected override void OnActivate()
    {
        var solid = Node.FindBelow<MeshRenderer>().Where(mesh => mesh.Material.Blend == Blend.Opaque);
        outlined = [.. solid.Select(mesh => (mesh, mesh.Material))];
        foreach (var (renderer, plain) in outlined)
        {
            // The glow goes on a copy, because other renderers may share the plain material and
            // would light up too.
            var lit = renderer.Material = plain.Copy();
            (lit.Outline, lit.OutlineColor, lit.Emission) = (Width, Color.White, Fill);
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var (renderer, plain) in outlined) renderer.Material = plain;
    }
}
