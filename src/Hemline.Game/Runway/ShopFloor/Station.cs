namespace Hemline.Game.Runway.ShopFloor;

/// <summary>A place on the shop floor with a ring that fills while the avatar stands in it.</summary>
public abstract class Station(SteppingStone stone, MeshRenderer? cubeDeco) : Component, ITriggerListener
{
    private const float FullTurn = 360;
    private const float DwellTime = 1.5f;

    /// <summary>What the count restarts from once the ring has filled, so that it stays empty while the avatar lingers.</summary>
    private const float Spent = 9999;

    protected static Color Pink { get; } = Color.Parse("#FA38D1");
    protected static Color Green { get; } = Color.Parse("#4FFF00");

    /// <summary>The spot on the floor in front, with all that is drawn there. The trigger is not part of it.</summary>
    public Node steppingStone => Stone.Node;

    public MeshRenderer? cubeDeco { get; } = cubeDeco;

    /// <summary>The ring that fills.</summary>
    public WorldSprite radialMat => Stone.Fill;

    /// <summary>The disc under it.</summary>
    public WorldSprite backupCircle => Stone.Disc;

    /// <summary>The degrees of the ring that are still open.</summary>
    public float curtime { get; private set; }

    protected SteppingStone Stone { get; } = stone;

    /// <summary>The colour that the ring above the avatar takes here.</summary>
    protected virtual Color RingColor => Green;

    protected abstract bool IsCounting { get; }

    private BoxCollider? bulk;

    private static CameraController Rig => CameraController.ins;

    /// <summary>Turned round the avatar nearby, the camera can stand in the station: in its bulk, which holds the shelf's
    /// item, or in what the ray leaves out of it, such as the salon's sign over the guest. Or the bulk can stand between the
    /// two, and fill the picture.</summary>
    private bool IsInTheWay =>
        Rig.IsBlockedBy(Node) || Rig.IsScreenedBy(Node) || Rig.IsUpstagedBy(Node)
        || (bulk is not null && IsInTheWayOf(bulk.Node, Bounds.Around(bulk.Center, bulk.Size)))
        || (cubeDeco is not null && Rig.IsAmong(cubeDeco.Node, cubeDeco.Mesh.Bounds));

    private static bool IsInTheWayOf(Node node, in Bounds box) => Rig.IsAmong(node, box) || Rig.IsFollowingScreenedBy(node, box);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player) OnAvatarEnter();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.Player || !IsCounting) return;
        curtime -= PhysicsWorld.StepTime * FullTurn / DwellTime;
        ShowOpenArc(curtime);
        if (curtime >= 0) return;

        curtime = Spent;
        ShowOpenArc(FullTurn);
        OnRingFilled();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player) OnAvatarExit();
    }

    protected abstract void OnRingFilled();

    protected virtual void OnAvatarEnter()
    {
        steppingStone.Active = true;
        backupCircle.Node.LocalPosition = new Vector3(0, 0.001f, 0);
        PlayerController.m_Instance.mainCircle.Color = RingColor;
        curtime = FullTurn;
    }

    /// <summary>The ring keeps what it had filled; the next stay starts it from empty.</summary>
    protected virtual void OnAvatarExit()
    {
        backupCircle.Node.LocalPosition = new Vector3(0, 0.005f, 0);
        backupCircle.Node.Active = true;
    }

    protected virtual void ShowDecoration(bool isShown) => cubeDeco?.Enabled = isShown;

    protected override void OnUpdate() => ShowDecoration(!IsInTheWay);

    protected override void OnCreate() => bulk = Node.FindBelow<BoxCollider>().FirstOrDefault(box => !box.IsTrigger);

    // The shop is switched off at time-up, and an avatar that stood here then never leaves.
    protected override void OnDeactivate() => OnAvatarExit();

    private void ShowOpenArc(float degrees) => radialMat.FillAmount = Math.Clamp(1 - degrees / FullTurn, 0, 1);
}
