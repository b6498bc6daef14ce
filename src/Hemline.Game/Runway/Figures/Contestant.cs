using Hemline.Art.Figure;

namespace Hemline.Game.Runway.Figures;

/// <summary>What the avatar and the rivals share: they walk the floor, wear a title, walk the runway and are scored.</summary>
public abstract partial class Contestant(Doll doll) : Character(doll)
{
    private const float PoseTime = 2.67f;
    private const float TickTime = 0.1f;
    private const float ArrivalDistance = 0.2f;

    public required NavAgent agent { get; init; }

    /// <summary>The visible body.</summary>
    public Node model => Doll.Root;

    /// <summary>Carries the labels above the head, facing the camera.</summary>
    public required WorldCanvas textHolder { get; init; }

    public required Label titTxt { get; init; }

    public float motionSmoothTime { get; init; } = 0.1f;

    /// <summary>The score of the last judging.</summary>
    public int totalScore { get; protected set; }

    /// <summary>The agent's pace, from 0 to 1.</summary>
    protected float WalkRatio => agent.Speed == 0 ? 0 : agent.Velocity.Length() / agent.Speed;

    /// <summary>The stars that the outfit alone earns in the level's theme.</summary>
    protected int OutfitScore => (int)MathF.Ceiling(ItemKind.All.Sum(kind => MapManager.ins.PointsOf(Worn(kind.Type))) / 5f * 2);

    private static Wait Tick => Wait.Seconds(TickTime);

    public abstract void CalculateScore();

    /// <summary>Sets off down the runway.</summary>
    public abstract void DoCatwalk();

    /// <summary>Strikes a pose at the front of the runway, and calls back when it is time to walk on.</summary>
    protected abstract void Pose(Timer.Task walkOn);

    /// <summary>To the front, a pose to applause, and on to the end.</summary>
    protected Routine WalkRunway(Action arrived)
    {
        var map = MapManager.ins;
        while (!HeadFor(map.performPos)) yield return Tick;
        Node.TweenLocalRotation(new Vector3(0, -160, 0), 0.2f);
        yield return Tick;

        var isPosing = true;
        FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.clapSoundPerform);
        Pose(walkOn: () => isPosing = false);
        while (isPosing)
        {
            ShowPace(WalkRatio, TickTime);
            yield return Tick;
        }

        while (!HeadFor(map.endCatwalkPos)) yield return Tick;
        arrived();
    }

    protected void HoldPose(string pose, Timer.Task walkOn)
    {
        RefreshAnim(pose);
        Timer.Schedule(this, PoseTime, () =>
        {
            RefreshAnim("Move");
            walkOn();
        });
    }

    /// <summary>Eases the body and its moving garments towards a pace from 0 to 1.</summary>
    protected void ShowPace(float pace, float elapsed)
    {
        SetGarmentSpeed(pace);
        anim.DampSpeed(pace, motionSmoothTime, elapsed);
    }

    protected void ShowTitle(Title? title)
    {
        titTxt.Text = title?.Text ?? "";
        if (title is not null) titTxt.Color = title.Color;
    }

    protected bool IsWithin(float distance, Vector3 point) => Vector3.Distance(Node.Position, point) < distance;

    /// <summary>Puts the figure somewhere at once, facing +Z.</summary>
    protected void PlaceAt(Vector3 point)
    {
        agent.Warp(point);
        Node.Rotation = model.LocalRotation = Quaternion.Identity;
    }

    protected void StandStill()
    {
        anim.Play("Move");
        anim.Speed = 0;
    }

    protected void TakeEverythingOff()
    {
        foreach (var kind in ItemKind.All) TakeOff(kind.Type);
    }

    private bool HeadFor(Vector3 point)
    {
        ShowPace(WalkRatio, TickTime);
        agent.SetDestination(point);
        return IsWithin(ArrivalDistance, point);
    }
}
