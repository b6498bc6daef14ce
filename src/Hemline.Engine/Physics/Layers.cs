namespace Hemline.Engine.Physics;

/// <summary>Layer masks: one bit for each <see cref="Node.Layer"/>.</summary>
public static class Layers
{
    /// <summary>The layer that rays pass through unless their mask asks for it.</summary>
    public const int IgnoreRaycast = 2;

    public const int Default = ~(1 << IgnoreRaycast);

    public static int Mask(int layer) => 1 << layer;
}
