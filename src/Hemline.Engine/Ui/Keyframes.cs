namespace Hemline.Engine.Ui;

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
            return float.Lerp(keys[i - 1].Value, keys[i].Value, Ease.Smooth.At(t));
        }

        return keys[^1].Value;
    }
}
