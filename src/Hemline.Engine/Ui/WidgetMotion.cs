namespace Hemline.Engine.Ui;

/// <summary>How a widget looks some seconds into an animation.</summary>
public delegate Look WidgetMotion(float seconds);

/// <summary>A change to how a widget is drawn that leaves its place, and so the hit test, alone.</summary>
public readonly record struct Look(Vector2 Scale, Vector2 Offset, float Angle, Color Tint)
{
    public static Look Plain => new(Vector2.One, Vector2.Zero, 0, Color.White);

    public Look Scaled(float factor) => this with { Scale = Scale * factor };

    public Look Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    /// <summary>Turned anticlockwise, in degrees.</summary>
    public Look Turned(float degrees) => this with { Angle = Angle + degrees };

    public Look Faded(float alpha) => this with { Tint = Tint.WithAlpha(Tint.A * Math.Clamp(alpha, 0, 1)) };
}
