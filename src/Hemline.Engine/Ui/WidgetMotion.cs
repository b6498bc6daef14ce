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

/// <summary>Values keyed by time, for writing motions.</summary>
public static class Keyframes
{
    /// <summary>The value at a time, eased from key to key and held beyond the first and the last.</summary>
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }

        return keys[^1].Value;
    }
}
