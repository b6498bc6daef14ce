namespace Hemline.Art.Garments;

/// <summary>Beats its node slowly about the upright axis.</summary>
public sealed class Flutter(float degrees) : Component
{
    private const float BeatSeconds = 2.4f;

    private float beat;

    protected override void OnUpdate()
    {
        beat = (beat + Time.Delta / BeatSeconds) % 1;
        Node.LocalRotation = Rotations.Euler(0, degrees * (1 - MathF.Cos(beat * MathF.Tau)) / 2, 0);
    }
}
