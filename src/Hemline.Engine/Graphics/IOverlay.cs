namespace Hemline.Engine.Graphics;

/// <summary>A component that draws over the whole window, in pixels from the bottom left, lowest order first.</summary>
public interface IOverlay
{
    int Order { get; }

    /// <summary>Whether it hides the scene completely, which spares drawing that.</summary>
    bool CoversScreen { get; }

    void Draw(QuadBatch batch);
}
