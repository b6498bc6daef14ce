using Hemline.Art.Figure;

namespace Hemline.Art.Garments.Fitting;

/// <summary>Swings the posed arms from the shoulder until hands and bag are outside the skirt, and hands are under the brim.</summary>
internal sealed class ArmClearance(Doll doll)
{
    /// <summary>A swing is worked out as if it were a straight push, so a long one takes a few goes.</summary>
    private const int Passes = 8;

    private const float Tolerance = 0.002f;
    private const float HandLength = 0.1f;
    private const float HandRadius = 0.025f;

    /// <summary>A bag counts as a ball whose middle is this share of its radius above the bag's bottom.</summary>
    private const float BagRounding = 0.8f;

    public OutfitOutline Outline { get; set; } = new([]);

    public void Apply()
    {
        var hanging = doll[Bone.Bag].Rotation;
        for (var pass = 0; pass < Passes; pass++)
        {
            var hasMoved = ClearHand(Side.Left) | ClearHand(Side.Right) | ClearBag();
            if (!hasMoved) return;
            doll[Bone.Bag].Rotation = hanging;
        }
    }

    private bool ClearHand(Side side)
    {
        for (var along = 0f; along <= 1; along += 0.5f)
            if (ClearSkirt(side, OnHand(side, along), HandRadius)) return true;
        return ClearBrim(side, OnHand(side, 1));
    }

    /// <summary>A point from the wrist (0) to the fingertips (1).</summary>
    private Vector3 OnHand(Side side, float along) => doll[side.Hand].ToWorld(side.Of(Rig.ArmDirection) * HandLength * along);

    private bool ClearBag()
    {
        if (Outline.Bag is not { } bag) return false;

        var radius = MathF.Max(bag.Size.X, bag.Size.Z) / 2;
        var belly = bag.Center with { Y = bag.Min.Y + radius * BagRounding };
        var place = doll.Bag.ToWorld(belly);
        return ClearSkirt(Side.Left, place, radius, Bone.LeftPanel) || ClearSkirt(Side.Left, place, radius);
    }

    /// <param name="carrier">The bone that the skirt is taken to hang from: the hips, or a panel that a leg has pushed aside.</param>
    private bool ClearSkirt(Side side, Vector3 point, float radius, Bone carrier = Bone.Hips)
    {
        var local = doll[carrier].ToLocal(point) + Rig.JointOf(carrier);
        var outwards = local with { Y = 0 };
        var depth = Outline.GirthAt(local.Y - radius / 2) + radius - outwards.Length();
        var outside = local + outwards.Normalized() * depth;
        return depth > Tolerance && Swing(side, point, doll[carrier].ToWorld(outside - Rig.JointOf(carrier)));
    }

    private bool ClearBrim(Side side, Vector3 point)
    {
        var (local, ceiling) = (doll.Hat.ToLocal(point), Outline.Brim - HandRadius);
        return local.Y > ceiling + Tolerance && Swing(side, point, doll.Hat.ToWorld(local with { Y = ceiling }));
    }

    /// <summary>Turns an arm so that a point on it heads for another place.</summary>
    private bool Swing(Side side, Vector3 from, Vector3 to)
    {
        var (chest, arm) = (doll[Bone.Chest], doll[side.Arm]);
        var before = (chest.ToLocal(from) - arm.LocalPosition).Normalized();
        var after = (chest.ToLocal(to) - arm.LocalPosition).Normalized();
        var turn = new Quaternion(Vector3.Cross(before, after), 1 + Vector3.Dot(before, after));
        arm.LocalRotation = Quaternion.Normalize(turn * arm.LocalRotation);
        return true;
    }
}
