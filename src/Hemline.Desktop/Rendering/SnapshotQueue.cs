using System.Diagnostics;

namespace Hemline.Desktop.Rendering;

/// <summary>Finds the snapshots that a frame lacks, has their models built on worker threads, and draws a few in each frame.</summary>
internal sealed class SnapshotQueue(Device device, Action<CameraPass, Texture> draw)
{
    /// <summary>More builders than this would take the cores from the frame itself.</summary>
    private const int MaxBuilding = 3;

    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<SnapshotTexture, Task<(Node Model, Camera Camera)>> building = [];
    private readonly HashSet<SnapshotTexture> failed = [];
    private readonly DrawList still = new();

    /// <summary>Moves the work on without waiting, within the frame's budget.</summary>
    public void Advance(DrawList frame)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var (texture, task) in building)
            if (task.IsCompleted && Stopwatch.GetElapsedTime(start) < Budget) Develop(texture, task);
        Request(frame);
    }

    /// <summary>Waits until the frame lacks nothing.</summary>
    public void Complete(DrawList frame)
    {
        for (Request(frame); building.Count > 0; Request(frame))
            foreach (var (texture, task) in building) Develop(texture, task);
    }

    private void Request(DrawList frame)
    {
        Request(frame.Overlay);
        foreach (var pass in frame.Passes) Request(pass.Quads);
    }

    private void Request(QuadBatch batch)
    {
        foreach (var (state, _) in batch.Runs)
        {
            if (building.Count == MaxBuilding) return;
            if (state.Texture is not SnapshotTexture texture || device.Holds(texture)) continue;
            if (!failed.Contains(texture) && !building.ContainsKey(texture)) building[texture] = Task.Run(texture.Stage);
        }
    }

    private void Develop(SnapshotTexture texture, Task<(Node Model, Camera Camera)> task)
    {
        building.Remove(texture);
        try
        {
            var (model, camera) = task.GetAwaiter().GetResult();
            still.Fill(model, camera);
            device.IsSnapshotting = true;
            draw(still.Passes[0], texture);

            // A snapshot is drawn once, so its depth buffer would only wait to be freed.
            device.FinishDrawingOnto(texture);
        }
        catch (Exception exception)
        {
            failed.Add(texture);
            Log.Exception(exception);
        }
        finally
        {
            device.IsSnapshotting = false;
        }
    }
}
