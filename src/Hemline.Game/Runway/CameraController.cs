namespace Hemline.Game.Runway;

/// <summary>A pose of the camera or its pivot; the rotation is Euler angles.</summary>
public sealed record CameraPos(Vector3 pos, Vector3 rot, float timeSwitch = 1);

/// <summary>The camera rig: it rides on the avatar in the shop, and moves by set stages through cabin, salons, show and podium.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    public const int WallLayerNumber = 6;

    private const float WallRayLength = 2;
    private const float SwitchTime = 1;
    private const float UsualNear = 0.1f;
    private const float NearDropTime = 0.15f;

    /// <summary>The cabin opens wherever the avatar stands, often facing a partition; this near plane cuts it out of the view.</summary>
    private const float CabinNear = 2.1f;

    /// <summary>Nearer to the camera than this, a prop fills the picture or is cut open by the near plane.</summary>
    private const float PropClearance = 0.3f;

    /// <summary>The wait before a long move, which lets the player take in the new place.</summary>
    private const float EstablishingTime = 0.5f;

    private Tween? nearing;

    /// <summary>From the first close-up until the glide back has arrived: a second close-up meanwhile, such as a salon that
    /// seats the avatar in the cabin, or the cabin entered on the way back, must not take the angle that it finds for the
    /// player's view.</summary>
    private bool isAway;

    /// <summary>Counts the glides, so that a glide back that a newer one has overtaken does not end the close-ups.</summary>
    private int glides;

    public required Camera cam { get; init; }

    /// <summary>The pivot that carries the camera.</summary>
    public required Node camHolder { get; init; }

    public required Joystick camJoystick { get; init; }
    public required Joystick moveJoystick { get; init; }

    public required CameraPos mainCamStat { get; init; }
    public required CameraPos mainCamCabinStat { get; init; }
    public required CameraPos stageCamHolderStat { get; init; }
    public required CameraPos preStageCamHolderStat { get; init; }
    public required CameraPos ceremonyCamHolderStat { get; init; }
    public required CameraPos preCeremonyCamHolderStat { get; init; }
    public required CameraPos preCeremonyMainCamStat { get; init; }
    public required CameraPos ceremonyMainCamStat { get; init; }
    public required CameraPos mainCamSalonStat { get; init; }
    public required CameraPos mainCamSkinSalonStat { get; init; }

    public int wallLayer { get; init; } = Layers.Mask(WallLayerNumber);

    /// <summary>Degrees a second at a full push of the stick.</summary>
    public float rotationSpeed { get; init; } = 150;

    /// <summary>What stands right in front of the camera.</summary>
    public RayHit? hit { get; private set; }

    /// <summary>The pivot's angles before the cabin or a salon turned it.</summary>
    public Vector3 oldCamHolderRot { get; private set; }

    /// <summary>From the press of the cabin button until the glide back has ended: what stands between the camera and the
    /// avatar makes way while the camera swings round her, both ways, and not only while it stands at her front.</summary>
    public bool IsInCabin => cam.Near > UsualNear * 2;

    /// <summary>A picture narrower than the view was composed for shows more floor below the avatar: the near plane gives way
    /// so as not to cut that floor off.</summary>
    private float CabinNearHere => CabinNear * MathF.Min(1, cam.PixelSize.X / cam.PixelSize.Y / cam.ComposedAspect);

    /// <summary>Whether the camera stands inside a box, given in its node's space, or so near it that the picture would be
    /// inside the prop that it holds. The wall ray cannot tell, since it ignores a box that holds its start.</summary>
    public bool IsAmong(Node node, in Bounds box)
    {
        var away = Vector3.Abs(node.ToLocal(cam.Node.Position) - box.Center) - box.Size / 2;
        return MathF.Max(away.X, MathF.Max(away.Y, away.Z)) < PropClearance;
    }

    /// <summary>Whether a box, given in its node's space, stands between the camera and the middle of the avatar whom it
    /// follows, who stands outside it: wide furniture can do so with its middle well to one side of her.</summary>
    public bool IsFollowingScreenedBy(Node node, in Bounds box)
    {
        if (!IsFollowing) return false;

        var (from, to) = (node.ToLocal(cam.Node.Position), node.ToLocal(camHolder.Position + Vector3.UnitY));
        if (box.DistanceTo(to) == 0) return false;

        // The segment's share that lies within the box along each axis, narrowed axis by axis.
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, way) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis]) return false;
                continue;
            }

            var (near, far) = ((box.Min[axis] - start) / way, (box.Max[axis] - start) / way);
            if (near > far) (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave) return false;
        }

        return true;
    }

    /// <summary>The pose behind the avatar in this window. A picture narrower than the view was composed for shows its extra
    /// height above it, not shared above and below: below lies the floor behind her, which the sticks would cover.</summary>
    private CameraPos FollowHere => mainCamStat with { rot = FollowAnglesHere };

    // Read on every frame, which must allocate nothing.
    private Vector3 FollowAnglesHere
    {
        get
        {
            var composed = MathF.Tan(float.DegreesToRadians(cam.FieldOfView / 2));
            var here = composed * MathF.Max(1, cam.ComposedAspect / (cam.PixelSize.X / cam.PixelSize.Y));
            var tilt = float.RadiansToDegrees(MathF.Atan(here) - MathF.Atan(composed));
            return mainCamStat.rot - new Vector3(tilt, 0, 0);
        }
    }

    /// <summary>Whether the wall ray has hit a node, or a box that it carries.</summary>
    public bool IsBlockedBy(Node node) => hit?.Node is { } blocker && (blocker == node || blocker.Parent == node);

    /// <summary>How far ahead of the camera a node is.</summary>
    public float DepthOf(Node node) => Vector3.Dot(node.Position - cam.Node.Position, cam.Node.Forward);

    /// <summary>Whether something on the floor would stand in front of the avatar in the cabin's close view.</summary>
    public bool IsUpstagedBy(Node node) => IsInCabin && DepthOf(node) < DepthOf(camHolder) + 0.3f;

    /// <summary>Whether the camera, on its way round the avatar in the cabin, stands on the far side of an upright wall from her:
    /// there it would see the wall's back, which belongs to the next aisle, at the edges of the picture beyond the near plane.</summary>
    /// <param name="cover">The upright rectangle within which the wall is solid, in the scene's space.</param>
    public bool IsWalledOffBy(in Bounds cover)
    {
        if (!IsInCabin) return false;

        var (middle, size) = (cover.Center, cover.Size);
        var across = size.X < size.Z ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Dot(cam.Node.Position - middle, across) * Vector3.Dot(camHolder.Position - middle, across) < 0;
    }

    /// <summary>Whether something on the floor stands in the line of sight, close enough to the avatar to cover her.</summary>
    public bool IsScreenedBy(Node node)
    {
        var way = node.Position - camHolder.Position;
        return Vector3.Dot(way, camHolder.Forward) is > -3.2f and < -0.3f && MathF.Abs(Vector3.Dot(way, camHolder.Right)) < 0.68f;
    }

    /// <summary>Whether the rig rides on the avatar, with a node less than a distance ahead of the camera.</summary>
    public bool IsFollowingWithin(float distance, Node node) => IsFollowing && DepthOf(node) < distance;

    /// <summary>Whether the rig rides on the avatar, with someone on the floor between the camera and her.</summary>
    public bool IsFollowingScreenedBy(Node node) => IsFollowing && IsScreenedBy(node);

    private bool IsFollowing => camHolder.Parent == PlayerController.m_Instance.Node;

    public void ReleaseJoysticks() => moveJoystick.Input = camJoystick.Input = Vector2.Zero;

    /// <summary>Puts the rig behind the avatar at once.</summary>
    public void SetCamMainPos()
    {
        isAway = false;
        PlayerController.m_Instance.Node.AddChild(camHolder);
        (camHolder.LocalPosition, camHolder.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Place(cam.Node, FollowHere);
    }

    public void SetCamCabin() =>
        CloseIn(PlayerController.m_Instance.model.Rotation * Rotations.Euler(0, 180, 0), mainCamCabinStat, CabinNearHere);

    public void SetCamHairSalon(Node desk) => CloseIn(desk.Rotation, mainCamSalonStat);

    public void SetCamSkinSalon(Node desk) => CloseIn(desk.Rotation, mainCamSkinSalonStat);

    public void SetCamGameplayBack()
    {
        var glide = Glide(Rotations.Euler(oldCamHolderRot), FollowHere);
        var back = glides;
        glide.Then(() =>
        {
            if (glides == back) isAway = false;
        });
    }

    /// <summary>The show's opening move. Its arrival starts the first walk.</summary>
    public void SetCamStage()
    {
        UIManager.ins.ShowRightMsg("WELCOME TO THE SHOW, ITS TIME TO VOTE FOR THE BEST OUTFIT");
        ReleaseJoysticks();
        Cut(preStageCamHolderStat, mainCamStat);
        camHolder.TweenPosition(stageCamHolderStat.pos, 3).After(EstablishingTime);
        camHolder.TweenRotation(stageCamHolderStat.rot, 3).After(EstablishingTime).Then(EnemyManager.ins.PerformSignal);
    }

    public void SetCamPreCeremony() => Cut(preCeremonyCamHolderStat, preCeremonyMainCamStat);

    public void SetCamCeremony()
    {
        SetCamPreCeremony();
        camHolder.TweenPosition(ceremonyCamHolderStat.pos, 2).After(EstablishingTime).Eased(Ease.InOutQuad);
        cam.Node.TweenLocalRotation(ceremonyMainCamStat.rot, 2).After(EstablishingTime).Eased(Ease.Linear);
    }

    protected override void OnUpdate()
    {
        hit = World.Physics.Raycast(new Ray(cam.Node.Position, cam.Node.Forward), wallLayer, WallRayLength);
        camHolder.Rotate(0, camJoystick.Horizontal * Time.Delta * rotationSpeed, 0);

        // The window can change its shape at any time, with F11 for one.
        if (IsFollowing && cam.Node.LocalPosition == mainCamStat.pos) cam.Node.LocalEuler = FollowAnglesHere;
    }

    // The rig belongs to this scene, and must not ride on the avatar into the next.
    protected override void OnDestroy() => camHolder.Destroy();

    private static void Place(Node node, CameraPos pose) => (node.LocalPosition, node.LocalEuler) = (pose.pos, pose.rot);

    private void CloseIn(Quaternion pivotRotation, CameraPos cameraPose, float near = UsualNear)
    {
        ReleaseJoysticks();
        if (!isAway) oldCamHolderRot = camHolder.Euler;
        isAway = true;
        Glide(pivotRotation, cameraPose, near);
    }

    /// <summary>Swings the pivot and the camera to a close-up or back; returns the pivot's turn.</summary>
    private Tween Glide(Quaternion pivotRotation, CameraPos cameraPose, float near = UsualNear)
    {
        glides++;
        var turn = camHolder.TweenRotation(pivotRotation, SwitchTime);
        cam.Node.TweenLocalPosition(cameraPose.pos, SwitchTime);
        cam.Node.TweenLocalRotation(cameraPose.rot, SwitchTime);

        // On its way round the avatar the camera keeps farther from her than the cabin's near plane, which can therefore cut
        // away at once the partitions and shelves that it swings past, and give way only once the camera is back behind her.
        nearing?.Kill();
        if (near >= cam.Near) cam.Near = near;
        else nearing = Tween.To(cam.Node, () => cam.Near, value => cam.Near = value, near, NearDropTime).After(SwitchTime - NearDropTime);
        return turn;
    }

    /// <summary>Leaves the avatar, and whatever glide was under way, for a view somewhere else.</summary>
    private void Cut(CameraPos pivotPose, CameraPos cameraPose)
    {
        camHolder.KillTweens();
        cam.Node.KillTweens();
        (cam.Near, isAway) = (UsualNear, false);
        camHolder.Unparent();
        Place(camHolder, pivotPose);
        Place(cam.Node, cameraPose);
    }
}
