using Hemline.Desktop;

namespace Hemline.Tools.Bench;

/// <summary>The memory in use after each of ten levels. Every item is built beforehand, so that any growth is not the item cache's.</summary>
internal sealed record GrowthFigures(long ItemCacheMb, List<long> HeapMb, List<long> ResidentMb)
{
    private const int Levels = 10;

    /// <summary>Drawing one frame in so many meets all that drawing holds on to, in a bearable time.</summary>
    private const int FramesPerPicture = 12;

    public static GrowthFigures Measure(TestGame game, Presenter presenter)
    {
        var before = LiveHeapMb();
        foreach (var item in ItemKind.All.SelectMany(kind => kind.Items)) _ = (ItemTemplates.Decoration(item), ItemTemplates.Wearable(item));
        var figures = new GrowthFigures(LiveHeapMb() - before, [], []);

        var frames = 0;
        game.Stepped += () =>
        {
            if (++frames % FramesPerPicture == 0) presenter.Present(game.World);
        };
        for (var level = 0; level < Levels; level++)
        {
            game.PlayLevel();
            figures.ResidentMb.Add(Environment.WorkingSet >> 20);
            figures.HeapMb.Add(LiveHeapMb());
        }

        return figures;
    }

    private static long LiveHeapMb() => GC.GetTotalMemory(forceFullCollection: true) >> 20;
}
