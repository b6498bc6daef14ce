using Hemline.Art.Shapes;

namespace Hemline.Game.Home;

/// <summary>Three gradients over a whole day, each of evenly spaced colours.</summary>
public sealed record LightingPreset(Color[] AmbientColor, Color[] DirectionalColor, Color[] FogColor)
{
    public const string File = "house/lighting.json";
}

/// <summary>Colours the shadows, the sun and the haze of the sky by the time of day.</summary>
public sealed class LightingManager(LightingPreset Preset, Camera camera, HouseSky sky) : Component
{
    public const float DayLength = 24;

    /// <summary>The time at which the scene opens, counted from sunrise.</summary>
    public float TimeOfDay { get; init; } = 3;

    public Lighting DirectionalLight => camera.Lighting;

    public void UpdateLighting(float timePercent)
    {
        DirectionalLight.Shadow = Curves.Blend(Preset.AmbientColor, timePercent);
        DirectionalLight.Light = Curves.Blend(Preset.DirectionalColor, timePercent);
        var haze = Curves.Blend(Preset.FogColor, timePercent);
        camera.Background = haze;
        sky.Tint(haze);
    }

    protected override void OnCreate() => UpdateLighting(TimeOfDay / DayLength);
}
