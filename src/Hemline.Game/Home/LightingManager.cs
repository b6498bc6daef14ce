using Hemline.Art.Shapes;

namespace Hemline.Game.Home;

/// <summary>Three gradients over a whole day, each of evenly spaced colours.</summary>
public sealed record LightingPreset(Color[] AmbientColor, Color[] DirectionalColor, Color[] FogColor)
{
    public const string File = "house/lighting.json";
}

/// <summary>Colours the shadows, the sun and the haze of the sky by the time of day.</summary>
/// <param name="panes">What shows the sky from inside the house.</param>
public sealed class LightingManager(LightingPreset Preset, Camera camera, Material panes) : Component
{
    public const float DayLength = 24;

    /// <summary>The time at which the scene opens, counted from sunrise.</summary>
    public float TimeOfDay { get; init; } = 3;

    public Lighting DirectionalLight => camera.Lighting;

    public void UpdateLighting(float timePercent)
    {
        DirectionalLight.Shadow = Curves.Blend(Preset.AmbientColor, timePercent);
        DirectionalLight.Light = Curves.Blend(Preset.DirectionalColor, timePercent);
        camera.Background = panes.Color = Curves.Blend(Preset.FogColor, timePercent);
    }

    protected override void OnCreate() => UpdateLighting(TimeOfDay / DayLength);
}
