/*
 * Gives tests an overlay of known size and place, whose order, picture and clip can be set one by
 * one.
 */
namespace Hemline.Tests;

/// <summary>An overlay of one square, in the window's bottom left corner.</summary>
internal sealed class Stamp(Color color) : Component, IOverlay
{
    public const int Side = 64;

    public int Order { get; init; }
    public bool CoversScreen { get; init; }
    public Picture? Picture { get; init; }
    public Vector4? Clip { get; init; }

    public void Draw(QuadBatch batch)
    {
        var state = new QuadState(Picture?.Resolve(new Vector2(Side))?.Texture, Clip: Clip);
        batch.Add(state, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    /// <summary>
    /// V runs against y, so the bottom corners take v = 1 and the picture's first row lands at the
    /// top.
    /// </summary>
    private QuadVertex Corner(int x, int y) => new(new Vector3(x, y, 0) * Side, new Vector2(x, 1 - y), color.Packed);
}
