using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>What one frame shows, ready for a renderer: a pass for each camera, then the overlay. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    private readonly SceneContents contents = new();
    private readonly List<CameraPass> passes = [];
    private int passCount;

    /// <summary>The cameras that draw into textures, then those that draw into the window, each from the lowest order up.</summary>
    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes)[..passCount];

    /// <summary>Quads over the whole window, in pixels from its bottom left corner.</summary>
    public QuadBatch Overlay { get; } = new();

    /// <summary>Lists a live or detached tree as its own cameras and overlays show it.</summary>
    public void Fill(Node root)
    {
        Begin(root);
        var isCovered = PaintOverlays();
        SortStably(contents.Cameras, static camera => camera.Order);
        foreach (var camera in contents.Cameras)
            if (camera.Target is not null) AddPass(camera);
        if (isCovered) return;

        foreach (var camera in contents.Cameras)
            if (camera.Target is null) AddPass(camera);
    }

    /// <summary>Lists a tree as one camera sees it, which need not be in that tree.</summary>
    public void Fill(Node root, Camera camera)
    {
        Begin(root);
        AddPass(camera);
    }

    private void Begin(Node root)
    {
        contents.Gather(root);
        Overlay.Clear();
        foreach (var pass in Passes) pass.Clear();
        passCount = 0;
    }

    private bool PaintOverlays()
    {
        SortStably(contents.Overlays, static overlay => overlay.Order);
        var cover = contents.Overlays.FindLastIndex(static overlay => overlay.CoversScreen);
        for (var i = Math.Max(cover, 0); i < contents.Overlays.Count; i++) contents.Overlays[i].Draw(Overlay);
        return cover >= 0;
    }

    private void AddPass(Camera camera)
    {
        if (passCount == passes.Count) passes.Add(new CameraPass());
        var pass = passes[passCount];
        pass.Fill(camera, contents);

        // Even a pass that shows nothing would cost the clearing of the depth buffer.
        if (camera is { Background: null, Target: null } && pass.IsEmpty) pass.Clear();
        else passCount++;
    }

    private static void SortStably<T>(List<T> items, Func<T, int> order)
    {
        for (var next = 1; next < items.Count; next++)
            for (var i = next; i > 0 && order(items[i - 1]) > order(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
    }
}
