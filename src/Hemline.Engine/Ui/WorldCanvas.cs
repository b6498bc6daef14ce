namespace Hemline.Engine.Ui;

/// <summary>The root of widgets that stand in the scene, such as a name or a price tag. The pointer passes through it.</summary>
public sealed class WorldCanvas(string name, float unitsPerMetre = 200) : Widget(name), IWorldQuads
{
    private const float FadeDepth = 0.4f;

    /// <summary>Otherwise it stands in its node's XY plane and reads from -Z.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Whether it shows through whatever stands in front.</summary>
    public bool OnTop { get; set; }

    /// <summary>It fades away when the camera comes nearer than this, where it would fill the view.</summary>
    public float NearestView { get; set; }

    public float Radius => MathF.Max(Size.Length() / 2, 400) / unitsPerMetre * MathF.Abs(Node.Scale.X);

    public void Draw(QuadBatch batch, Camera camera)
    {
        var depth = Vector3.Dot(Node.Position - camera.Node.Position, camera.Node.Forward);
        var alpha = Alpha * Math.Clamp((depth - NearestView) / FadeDepth, 0, 1);
        if (alpha <= 0) return;

        Refresh(Time.RealElapsed);
        var painter = World.Ui.Painter.BeginWorld(batch, camera, Node, unitsPerMetre, FacesCamera, OnTop);
        painter.Pen = painter.Pen with { Tint = Color.White.WithAlpha(alpha) };
        PaintContents(painter);
    }
}
