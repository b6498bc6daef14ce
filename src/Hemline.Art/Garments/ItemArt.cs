using System.Collections.Concurrent;
using Hemline.Art.Figure;
using Hemline.Art.Figure.Poses;
using Hemline.Art.Garments.Fitting;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments;

/// <summary>All that is drawn of one item. Each form is built from the recipe when it is first asked for, on any thread.</summary>
public sealed class ItemArt
{
    private const float ShelfFine = 0.62f;
    private const float ShelfCoarse = 0.3f;

    private readonly Lazy<Material?> painting;
    private readonly ConcurrentDictionary<Zone, Part[]> fits = new();
    private readonly Lazy<Part[]> shelved;

    internal ItemArt(Slot slot, string name, Recipe recipe)
    {
        (Slot, Name, Recipe) = (slot, name, recipe);
        painting = new(() => Blaming(recipe.Painting));
        shelved = new(() => Blaming(() => Shelve(ShelfFine, ShelfCoarse)));
        Icon = new Snapshot(() => Assemble(Blaming(() => Shelve(DetailedMesh.Fine, ShelfCoarse)), isWorn: false), IconFraming);
    }

    public Slot Slot { get; }
    public string Name { get; }
    public Recipe Recipe { get; }
    public Wear Wear => Recipe.WornAs();
    public Picture Icon { get; }

    /// <summary>The shared material of a painted item.</summary>
    public Material? Painting => painting.Value;

    /// <summary>A dress is taller than the rest. Glasses stand open, and at the turn of a stand along an aisle their temples
    /// would reach past its top at full size.</summary>
    private float ShelfSize => Slot switch { Slot.Dress => 1.4f, Slot.Glass => 0.8f, _ => 1 };

    private Framing IconFraming => Slot is Slot.Hat or Slot.Shoe or Slot.Bag ? new Framing(-15, 12) : new Framing(-8);

    /// <summary>A new copy to wear. The pieces are the children of its first child; an animated one has an animator at its root.</summary>
    public Node Worn()
    {
        var root = Assemble(Fitted(Zone.None), isWorn: true);
        if (Wear == Wear.Animated) root.Add(new Animator(FigureMotions.Garment));
        return root;
    }

    /// <summary>A new copy for a shelf: one unit in size, more for a dress and less for glasses, standing centred on its origin
    /// and facing +Z.</summary>
    public Node Shelved() => Assemble(shelved.Value, isWorn: false);

    /// <summary>One worn piece, as it is modelled while other items take those zones.</summary>
    internal DetailedMesh MeshOf(int piece, Zone taken) => Fitted(taken & Recipe.Yields)[piece].Mesh;

    private static Part[] Pair(Piece[] near, Piece[] far) =>
        [.. near.Zip(far, (piece, coarse) => new Part(piece, new DetailedMesh(piece.Mesh, coarse.Mesh)))];

    private Part[] Fitted(Zone ceded) => fits.GetOrAdd(ceded, _ => Blaming(() =>
    {
        var recipe = Recipe with { Ceded = ceded };
        return Pair([.. recipe.Model(DetailedMesh.Fine)], [.. recipe.Model(DetailedMesh.Coarse)]);
    }));

    private Part[] Shelve(float fine, float coarse)
    {
        Piece[] near = [.. Recipe.Display(fine)], far = [.. Recipe.Display(coarse)];
        var bounds = near.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Mesh.Bounds));
        var scale = ShelfSize / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var foot = bounds.Center with { Y = bounds.Min.Y };
        return Pair([.. near.Select(Fit)], [.. far.Select(Fit)]);

        Piece Fit(Piece piece) => piece with
        {
            Mesh = MeshBuilder.Build(b =>
            {
                using (b.At(-foot * scale, scale: scale)) b.Add(piece.Mesh);
            }),
        };
    }

    private Node Assemble(Part[] parts, bool isWorn)
    {
        var root = new Node(Name);
        var pieces = root.AddChild("Pieces");
        foreach (var (index, (piece, mesh)) in parts.Index())
        {
            var node = pieces.AddChild(Name);
            var renderer = node.Add(mesh.Renderer(piece.Material, isWorn && piece.IsSkinned));
            if (isWorn) node.Add(new WornPiece(this, index, renderer));
            if (isWorn && piece.Flutter != 0) node.Add(new Flutter(piece.Flutter));
        }

        return root;
    }

    private T Blaming<T>(Func<T> build)
    {
        try
        {
            return build();
        }
        catch (Exception exception)
        {
            throw new ContentException(RecipeBook.FileOf(Slot), $"{Name} cannot be built: {exception.Message}", exception);
        }
    }

    private sealed record Part(Piece Piece, DetailedMesh Mesh);
}
