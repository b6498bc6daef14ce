using Hemline.Art.Figure;

namespace Hemline.Game.Runway.Player;

/// <summary>The player's figure, one for the whole run. Here are its life and its steering; its other sides have a file each.</summary>
public sealed partial class PlayerController(Doll doll) : Contestant(doll)
{
    public const float WalkSpeed = 4;

    private static readonly WorldLocal<PlayerController?> instance = new(() => null);

    public static PlayerController m_Instance => instance.Value!;
    public static PlayerController ins => m_Instance;

    /// <summary>The movement stick. It goes with the scene, so it is never kept.</summary>
    public Joystick joystick => CameraController.ins.moveJoystick;

    /// <summary>How fast the body turns, in degrees a second.</summary>
    public float rotationSpeed { get; init; } = 720;

    /// <summary>The coins of the player's place in the last ranking.</summary>
    public int reward { get; set; }

    /// <summary>The stars of the last level.</summary>
    public int starGet { get; set; }

    /// <summary>Whether the avatar is on stage, where the stick does not steer it.</summary>
    public bool isPerforming { get; private set; }

    private static DataManager Data => GameManager.ins.data;
    private static PlayerData Profile => Data.playerData;

    /// <summary>Takes the avatar into a main scene that has just loaded, with that scene's camera behind it.</summary>
    public void EnterLevel()
    {
        Node.Active = true;
        PlaceAtStart();
        CameraController.ins.SetCamMainPos();
    }

    public void PlaceAtStart() => PlaceAt(MapManager.ins.initPos.Position);

    /// <summary>Back to the saved look and the start point, for a new level.</summary>
    public void ResetPlayer()
    {
        TakeEverythingOff();
        Log.Info("Finish reset");
        PaintSkin(originSkinMat);
        SetupPreset();
        isPerforming = false;
        PlaceAtStart();
        StandStill();
    }

    public void SetupTitle() => ShowTitle(Title.EarnedWith(Profile.starEarn));

    public override void CalculateScore() => totalScore = OutfitScore + 3 + Dice.Between(1, 5);

    /// <summary>Walks where the stick points, as the camera sees it.</summary>
    public void ControlMove()
    {
        var push = joystick.Direction;
        stepsLeft -= Time.Delta;
        ShowPace(stepsLeft > 0 ? SalonPace : push.Length(), Time.Delta);

        var pivot = CameraController.ins.camHolder;
        var move = Level(pivot.Forward) * push.Y + Level(pivot.Right) * push.X;
        if (move.LengthSquared() < 1e-10f) return;

        Node.Position += move * Time.Delta * WalkSpeed;
        model.Rotation = Rotations.TurnTowards(model.Rotation, Rotations.Looking(move), rotationSpeed * Time.Delta);
    }

    protected override void OnCreate()
    {
        if (m_Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance.Value = this;
        Node.Persist();
    }

    protected override void OnActivate() => NotificationCenter.DefaultCenter.AddObserver(this, AdsManager.OnRewardedAdNotAvailable);

    protected override void OnUpdate()
    {
        if (!isPerforming) ControlMove();
    }

    private static Vector3 Level(Vector3 direction) => (direction with { Y = 0 }).Normalized();
}
