namespace Hemline.Engine.Graphics;

/// <summary>A component that draws quads in the world: a label, a sprite, particles. They are painted far to near.</summary>
public interface IWorldQuads
{
    /// <summary>How far from its node it may draw, for culling.</summary>
    float Radius { get; }

    void Draw(QuadBatch batch, Camera camera);
}
