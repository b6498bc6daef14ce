using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Bags;

public enum BagCut
{
    Tote, Basket, Satchel, Flap, Duffel, Pouch, Pail, Urn, Gift, Stocking, Books, Melon, Ball, Planet, Rocket, Racket, Novelty,
}

/// <summary>A bag that hangs from the hand. A novelty bag has the shape of its charm; on any other the charm is the clasp.</summary>
public sealed record BagRecipe(BagCut Cut, Fabric Fabric, Fabric Trim) : Recipe
{
    public Ornament? Charm { get; init; }

    public override IEnumerable<Piece> Model(float density) => [Piece.Of(density, b => new BagModel(b, this).Add(), Fabric.Material)];

    /// <summary>A shelf shows a bag several times its size, so from near it gets all its detail.</summary>
    public override IEnumerable<Piece> Display(float density) => Model(MeshBuilder.IsNearAt(density) ? 1 : density);
}
