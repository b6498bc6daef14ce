using Hemline.Art.Figure;

namespace Hemline.Game.Runway.Figures;

public enum EnemyState { Idle, Shopping, WearingClothes, Performance, Wandering }

/// <summary>A rival: she strolls in the lobby, tries on whatever she finds in the shop, and walks the runway to be rated.</summary>
public sealed partial class Enemy(Doll doll) : Contestant(doll)
{
    private const float TryOnTime = 2;

    private float wearingTime;
    private Vector3 wanderPos;
    private float wanderWait;

    public required Label nameTxt { get; init; }

    public EnemyState curState { get; set; }

    /// <summary>While false, she neither shops nor strolls.</summary>
    public bool isActive { get; set; }

    public string candidateName { get; private set; } = "";

    /// <summary>The stars that the player last gave her, in this show or an earlier one.</summary>
    public int playerRated { get; set; }

    /// <summary>The shelf that she is walking to or standing at.</summary>
    public Shelf? chosenShelf { get; private set; }

    /// <summary>Starts strolling under a new identity.</summary>
    public void Setup(string name)
    {
        (curState, isActive) = (EnemyState.Wandering, true);
        agent.SetDestination(wanderPos = StartingPlace());
        nameTxt.Text = candidateName = name;
        SetupIdentity();
    }

    public void ResetEnemy(string name)
    {
        TakeEverythingOff();
        PlaceAt(StartingPlace());
        Setup(name);
        StandStill();
    }

    /// <summary>Starts shopping.</summary>
    public void Activate()
    {
        (curState, isActive) = (EnemyState.Shopping, true);
        ChooseShelf();
    }

    public override void CalculateScore() => totalScore = OutfitScore + playerRated;

    protected override void OnUpdate()
    {
        if (!isActive) return;
        ShowPace(WalkRatio, Time.Delta);
        if (curState == EnemyState.Wandering) Wander();
        else if (curState == EnemyState.Shopping) Shop();
        else if (curState == EnemyState.WearingClothes) TryOn();
    }

    private static Vector3 StartingPlace() => NearStart(right: Dice.Range(0, 3), forward: Dice.Range(-5, 5));

    private static Vector3 NearStart(float right, float forward)
    {
        var start = MapManager.ins.initPos;
        return start.Position + start.Right * right + start.Forward * forward;
    }

    private void Wander()
    {
        if (IsWithin(0.3f, wanderPos) || wanderWait < 0)
        {
            agent.SetDestination(wanderPos = NearStart(right: Dice.Range(-9, 3), forward: Dice.Range(-6, 6)));
            wanderWait = Dice.Range(3, 9);
        }

        wanderWait -= Time.Delta;
    }

    private void Shop()
    {
        if (chosenShelf is null) ChooseShelf();
        else if (IsWithin(0.4f, chosenShelf.steppingStone.Position)) curState = EnemyState.WearingClothes;
    }

    private void TryOn()
    {
        wearingTime += Time.Delta;
        if (wearingTime <= TryOnTime) return;

        TakeFrom(chosenShelf);
        ChooseShelf();
        (wearingTime, curState) = (0, EnemyState.Shopping);
    }
}
