namespace Hemline.Engine.Graphics;

/// <summary>Looks along its node's forward axis and draws into the window or a texture.</summary>
public sealed class Camera : Component
{
    private static readonly WorldLocal<Camera?> main = new(() => null);

    /// <summary>The active camera that is marked as the scene's main one.</summary>
    public static Camera? Main => main.Value is { IsActive: true } camera ? camera : null;

    public bool IsMain { get; init; }

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>The width over height that its views are composed for. A narrower picture shows more height, not less width.</summary>
    public float ComposedAspect { get; init; }

    /// <summary>Half the height in view, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 300;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>What it clears to; with none, it draws over the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Clear;

    public RenderTexture? Target { get; set; }
    public Lighting Lighting { get; set; } = new();

    public Vector2 PixelSize => Target is null ? World.ScreenSize : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Into clip space with depth from 0 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, ComposedAspect / aspect);
            return OrthographicSize is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(slope), aspect, Near, Far);
        }
    }

    /// <summary>Where a point shows, from (0, 0) at the bottom left to (1, 1); Z is its distance in front.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var inView = Vector3.Transform(point, View);
        var clip = Vector4.Transform(inView, Projection);
        return new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, inView.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * PixelSize;

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var projection = Projection;
        var across = (pixel / PixelSize * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22);
        var sideways = Node.Right * across.X + Node.Up * across.Y;
        if (OrthographicSize is not null) return new Ray(Node.Position + sideways + Node.Forward * Near, Node.Forward);

        var direction = Node.Forward + sideways;
        return new Ray(Node.Position + direction * Near, Vector3.Normalize(direction));
    }

    protected internal override void OnActivate()
    {
        if (IsMain) main.Value = this;
    }
}
