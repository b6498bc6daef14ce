namespace Hemline.Art.Props;

/// <summary>Keeps a piece of scenery moving about the pose that it starts in: a hop, a drift, a swinging beam.</summary>
public sealed class Sway(float period, float phase = 0) : Component
{
    private (Vector3 Position, Quaternion Rotation) rest;

    public Vector3 Travel { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Swing { get; init; }

    protected override void OnCreate() => rest = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnUpdate()
    {
        var wave = Shapes.Curves.Sin((float)(World.Time.Elapsed / period + phase));
        Node.LocalPosition = rest.Position + Travel * wave;
        Node.LocalRotation = rest.Rotation * Rotations.Euler(Swing * wave);
    }
}
