using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>One layer of a skirt.</summary>
/// <param name="Hem">The height of its lower edge at each turn.</param>
/// <param name="Flare">How far it stands out from the hips at each height.</param>
internal sealed record SkirtTier(Fabric Fabric, Func<float, float> Hem, Func<float, float> Flare)
{
    public float Top { get; init; } = 0.99f;
    public int Folds { get; init; } = 12;

    /// <summary>How much of the flare the deepest fold takes back. Folds only ever go inwards, so that layers keep their order.</summary>
    public float Depth { get; init; } = 0.25f;

    /// <summary>The share of the room under a top that it may fill; a layer that lies under another gets less.</summary>
    public float Room { get; init; } = 1;

    public bool IsPleated { get; init; }

    /// <summary>The layers that a cut is made of, from the lowest up.</summary>
    public static SkirtTier[] Of(BottomRecipe skirt)
    {
        var (hem, length) = (skirt.Hem, Drape.FlareStart - skirt.Hem);
        var plain = new SkirtTier(skirt.Fabric, _ => hem, Cone(0.05f + 0.22f * length));
        return skirt.Cut switch
        {
            BottomCut.Pleated => [plain with { Folds = 20, Depth = 0.22f, IsPleated = true }],
            BottomCut.Circle => [plain with { Flare = Cone(0.09f + 0.26f * length, 1.15f), Folds = 10, Depth = 0.42f }],
            BottomCut.Pencil => [plain with { Flare = Cone(0.022f, 0.5f), Folds = 6, Depth = 0.1f }],
            BottomCut.Column => [plain with { Flare = Cone(0.09f, 0.8f), Folds = 16, Depth = 0.3f }],
            BottomCut.Bell => [plain with { Flare = Cone(0.09f + 0.2f * length, 0.6f), Depth = 0.16f }],
            BottomCut.Ball => [plain with { Flare = Cone(0.33f, 0.62f), Folds = 14, Depth = 0.14f }],
            BottomCut.Bubble =>
                [plain with { Flare = y => 0.125f * Profile([0, 0.45f, 0.85f, 1, 0.4f], Share(y)), Folds = 10, Depth = 0.3f }],
            BottomCut.Mermaid =>
                [plain with { Flare = y => Cone(0.03f, 0.5f)(y) + 0.17f * SmoothStep(0.5f, 1.2f, Share(y)), Depth = 0.35f }],
            BottomCut.HighLow => [plain with { Hem = turns => float.Lerp(0.64f, hem, SmoothStep(0, 1, Sin(turns / 2))), Depth = 0.35f }],
            BottomCut.Sarong =>
                [.. Layers(2, (layer, turns) => hem + 0.085f * (1 + Sin(turns) * (layer == 0 ? 1 : -1)) + 0.03f * layer, 0.06f, 8)],
            BottomCut.Tutu => [.. Layers(3, (layer, turns) => hem + 0.05f * layer + 0.018f * Scallop(turns, 14), 0.19f, 14)],
            BottomCut.Petal => [.. Layers(
                2, (layer, turns) => hem + length * 0.25f * (layer + 1.3f * Petal(turns + layer / 12f)), 0.07f + 0.2f * length, 6)],
            BottomCut.Fringe => [.. Layers(2, (layer, turns) => hem + length * 0.3f * (layer + Zigzag(turns, 16)), 0.1f, 16)],
            BottomCut.Tiered => [.. Enumerable.Range(0, 3).Select(Flounce)],
            _ => [plain],
        };

        float Share(float y) => MathF.Max(0, Drape.FlareStart - y) / length;

        Func<float, float> Cone(float width, float curve = 1) => y => width * MathF.Pow(Share(y), curve);

        Fabric FabricOf(int layer) => layer % 2 == 0 ? skirt.Fabric : skirt.Layer;

        IEnumerable<SkirtTier> Layers(int count, Func<int, float, float> hemAt, float width, int folds) =>
            from layer in Enumerable.Range(0, count)
            select new SkirtTier(FabricOf(layer), turns => hemAt(layer, turns), Cone(width * (1 + 0.22f * layer), 0.9f))
            {
                Folds = folds,
                Room = 1 - 0.17f * (count - 1 - layer),
            };

        SkirtTier Flounce(int layer)
        {
            var (bottom, top) = (hem + length * layer / 3, hem + length * (layer + 1.25f) / 3);
            return new SkirtTier(FabricOf(layer), turns => bottom + 0.012f * Scallop(turns, 14), y => plain.Flare(y) * Kick(y))
            {
                Top = layer == 2 ? plain.Top : top,
                Folds = 14,
                Depth = 0.2f,
                Room = 0.66f + 0.17f * layer,
            };

            float Kick(float y) => float.Lerp(0.72f, 1.15f + 0.18f * layer, (top - y) / (top - bottom));
        }

        static float Petal(float turns) => 1 - MathF.Sqrt(1 - Zigzag(turns, 6) * 0.98f);
    }

    /// <summary>How deep in a fold a turn lies, from 0 on a ridge to 1.</summary>
    public float Valley(float turns) => IsPleated ? Keyed([(0, 0), (0.75f, 1), (1, 0)], turns * Folds % 1) : (1 - Cos(turns * Folds)) / 2;
}
