namespace Hemline.Art.Props.House;

/// <summary>What a small thing sounds like when it is picked up.</summary>
public enum ThingSound { DragItem, DragDish, DragGlass }

/// <summary>A kind of small thing. Its model stands on its origin.</summary>
/// <param name="Id">What areas accept it by; kinds may share one.</param>
public sealed record ThingKind(string Model, int Id)
{
    /// <summary>How many slots it fills; with none it only ever lies about.</summary>
    public int Slots { get; init; } = 1;

    /// <summary>Degrees about Z by which it topples when dropped: 0 stays upright, 90 lies on either side.</summary>
    public float Topple { get; init; }

    public ThingSound Sound { get; init; }

    /// <summary>Particles that it gives off while it is held.</summary>
    public SprayKind? Spray { get; init; }
}

/// <summary>A small thing at a place in the house.</summary>
public sealed record LooseThing(string Kind, Vector3 At, float Yaw = PiecePlan.FacingCamera);
