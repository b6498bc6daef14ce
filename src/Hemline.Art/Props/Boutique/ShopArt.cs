using Hemline.Art.Shapes;

namespace Hemline.Art.Props.Boutique;

/// <summary>The meshes of the lobby and the boutique, built once for the process.</summary>
public sealed class ShopArt
{
    private static readonly Lazy<ShopArt> Built = new(() => new ShopArt());

    public static ShopArt Shared => Built.Value;

    public Mesh Door { get; } = MeshBuilder.Build(b => b.Box(new(0, 1.95f, 0), new(3.8f, 3.9f, 0.2f), Palette.Pink));
    public Mesh HairSalon { get; } = MeshBuilder.Build(b => b.Box(new(0, 1, 1), new(2, 2, 0.2f), Palette.Coral));
    public Mesh SkinSalon => HairSalon;
    public IReadOnlyList<WallPiece> Walls { get; } = [];

    public Mesh Stand(ShelfSpot spot) => MeshBuilder.Build(b => b.Cylinder(default, 0.46f, spot.StandHeight, spot.Department.Color));

    public Node Assemble() => new Node("Hall").Show("Floor", MeshBuilder.Build(b => b.Tile(default, 70, 70, Palette.Blush))).Parent!;
}
