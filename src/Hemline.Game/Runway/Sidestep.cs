namespace Hemline.Game.Runway;

/// <summary>Takes a rival's body round the avatar instead of through her. The rival's own place, which the rules read, stays.</summary>
public sealed class Sidestep(Node body, Node labels) : Component
{
    private const float ElbowRoom = 0.75f;

    /// <summary>She makes room from this far ahead, and until this far past.</summary>
    private const float Notice = 1.5f;

    private const float Pace = 2.6f;

    private float shift;

    protected override void OnLateUpdate()
    {
        var step = Math.Clamp(WantedShift() - shift, -Pace * Time.Delta, Pace * Time.Delta);
        if (step == 0) return;

        shift += step;
        body.LocalPosition = body.LocalPosition with { X = shift };
        labels.LocalPosition = labels.LocalPosition with { X = shift };
    }

    private float WantedShift()
    {
        var avatar = PlayerController.m_Instance;
        if (avatar.isPerforming) return 0;

        var away = Node.Position - avatar.Node.Position;
        var (beside, ahead) = (Vector3.Dot(away, Node.Right), Vector3.Dot(away, Node.Forward) / Notice);
        var room = ElbowRoom * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return MathF.Abs(beside) < room ? MathF.CopySign(room, beside + shift) - beside : 0;
    }
}
