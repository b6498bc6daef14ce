namespace Hemline.Engine.Ui;

/// <summary>A picture in the scene, in its node's XY plane or facing the camera. Turned 90 degrees about X, it lies on the floor.</summary>
public sealed class WorldSprite(Picture? picture, Vector2 size) : Component, IWorldQuads
{
    private const float UnitsPerMetre = 128;

    public Picture? Picture { get; set; } = picture;

    /// <summary>In the node's units.</summary>
    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    /// <summary>The share that shows, clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    public bool FacesCamera { get; set; }
    public bool OnTop { get; set; }

    public float Radius => (Size * Node.Scale.AsVector2()).Length() / 2;

    public void Draw(QuadBatch batch, Camera camera)
    {
        if (Picture is null || Color.A <= 0) return;
        var painter = World.Ui.Painter.BeginWorld(batch, camera, Node, UnitsPerMetre, FacesCamera, OnTop);
        var rect = Rect.Around(Vector2.Zero, Size * UnitsPerMetre);
        if (painter.Resolve(Picture, rect.Size) is { } region) painter.Pie(rect, region, Color, FillAmount);
    }
}
