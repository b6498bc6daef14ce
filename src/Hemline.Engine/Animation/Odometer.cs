namespace Hemline.Engine.Animation;

/// <summary>Turns the ground that a node covers into steps, so that feet keep up with it at any pace.</summary>
internal sealed class Odometer(Func<float, float> strideLength)
{
    private const float FastestPace = 12;
    private const float PaceDampTime = 0.08f;

    // Someone who pushes against a wall still treads on the spot.
    private const float TreadingPace = 0.7f;

    private Vector3? lastPosition;

    public float Pace { get; private set; }
    public float Stride { get; private set; }

    public void Reset() => (lastPosition, Pace, Stride) = (null, 0, 0);

    public void Advance(Node node, float effort, float delta)
    {
        var position = node.Position with { Y = 0 };
        var distance = Vector3.Distance(position, lastPosition ?? position) / MathF.Max(node.Scale.Y, 0.001f);
        lastPosition = position;
        if (delta <= 0) return;

        var wasTeleported = distance > FastestPace * delta;
        var pace = wasTeleported ? Pace : MathF.Max(distance / delta, effort * TreadingPace);
        Pace = float.Lerp(pace, Pace, MathF.Exp(-delta / PaceDampTime));
        Stride = (Stride + pace * delta / strideLength(Pace)) % 1;
    }
}
