namespace Hemline.Game.Foundation.Items;

/// <summary>Loads the eleven catalogues during the first scene and keeps them for the run.</summary>
public sealed class ScriptableData : CatalogueHolder<ScriptableData>
{
    public bool IsLoaded => Catalogues.Count == ItemKind.All.Count;

    private static int Millisecond => Time.LocalNow.Millisecond;

    public void StartLoading()
    {
        Log.Info("Start Lod: " + Millisecond);
        foreach (var (index, kind) in ItemKind.All.Index())
        {
            // Nothing can be played without a catalogue, so its failure ends the game.
            World.Assets.Load<Catalogue>(kind.CatalogueKey, this, loaded => OnLoadDone(kind, loaded), error => World.Fail(error.Message));
            Log.Info($"Start Lod{index + 1}: {Millisecond}");
        }
    }

    private void OnLoadDone(ItemKind kind, Catalogue catalogue)
    {
        Catalogues[kind.Type] = catalogue;
        Log.Info($"load {kind.Name} done: {Millisecond}");
    }
}
