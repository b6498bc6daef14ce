using System.Runtime.CompilerServices;

namespace Hemline.Tools.Driving;

public sealed partial class TestGame
{
    public PlayerController Avatar => PlayerController.m_Instance;
    public MapManager Map => MapManager.ins;
    public IEnumerable<Shelf> Shelves => Map.Shelves.Values.SelectMany(shelves => shelves);

    /// <summary>Whether an ad, or an offer that nobody asked for, covers the game.</summary>
    public bool IsInterrupted => Ad is not null || IsOpen(CanvasID.CanvasAutoOffer) || IsOpen(CanvasID.CanvasOfferItem);

    /// <summary>The game just after the shop's door has risen.</summary>
    public static TestGame InShop(GameSetup? setup = null)
    {
        var game = InLobby(setup);
        game.StartLevel();
        return game;
    }

    /// <inheritdoc cref="InShop(GameSetup?)"/>
    public static TestGame InShop(int coins) => InShop(new GameSetup { Profile = profile => profile.coin = coins });

    /// <summary>From the lobby: presses Play and waits until the door has risen.</summary>
    public void StartLevel()
    {
        // An ad may swallow the click, or stop the count-down.
        do
        {
            PressPastPopups("Play");
            RunPastPopups(() => IsOpen(CanvasID.CanvasGameplay) || CanPress("Play"));
        }
        while (!IsOpen(CanvasID.CanvasGameplay));

        RunUntil(() => EnemyManager.ins.enemyList[0].curState != EnemyState.Wandering);
    }

    /// <summary>From the shop: waits until the showcase is offered, or time is up, and goes on to the show.</summary>
    public void EndShopping()
    {
        RunPastPopups(() => CanPress("Showcase") || IsOpen(CanvasID.CanvasRatePerformance));
        if (CanPress("Showcase"))
        {
            Press("Showcase");
            Press("Yes");
        }

        RunPastPopups(() => IsOpen(CanvasID.CanvasRatePerformance));
    }

    /// <summary>From the show: skips what can be skipped, and waits until the reward is on offer at the podium.</summary>
    public void WatchShow()
    {
        RunPastPopups(() => Ad is null);
        if (CanPress("Skip")) Press("Skip");
        RunPastPopups(() => CanPress("No Thanks"));
    }

    /// <summary>From the podium: takes the plain reward, and waits until the next lobby has been uncovered.</summary>
    public void LeavePodium()
    {
        PressPastPopups("No Thanks");
        RunPastPopups(() => IsOpen(CanvasID.CanvasStart));
        RunUntil(() => !ScreenSwitch.ins.doBlock);
    }

    /// <summary>From one lobby to the next, without shopping.</summary>
    public void PlayLevel()
    {
        StartLevel();
        EndShopping();
        WatchShow();
        LeavePodium();
    }

    /// <summary>The nearest shelf that fits, among those whose item the avatar does not wear.</summary>
    public Shelf NearestShelf(Func<Shelf, bool> fits) =>
        Shelves.Where(shelf => shelf.itemPrefab is { } item && Avatar.Worn(item.itemType) != item.Key && fits(shelf))
            .MinBy(shelf => Vector3.Distance(shelf.Node.Position, Avatar.Node.Position))
        ?? throw new ScriptException("No such shelf is stocked.");

    /// <summary>The nearest shelf that asks for coins.</summary>
    public Shelf ShelfCosting(int moreThan = 0, int atMost = int.MaxValue) =>
        NearestShelf(shelf => shelf.goldIcon.Visible && shelf.price > moreThan && shelf.price <= atMost);

    public Shelf AdShelf() => NearestShelf(shelf => shelf.adIcon.Visible);

    public Shelf FreeShelf() => NearestShelf(shelf => shelf.currency == Currency.FREE);

    public T Salon<T>() where T : Salon => Map.shopZone.FindBelow<T>().Single();

    /// <summary>Steers onto a station's stone, and stops there.</summary>
    public void WalkTo(Station station) => WalkTo(station.steppingStone.Position);

    /// <summary>Steers the avatar to a point with the pointer on the movement stick.</summary>
    /// <param name="givesUp">Ends the walk wherever she is.</param>
    public void WalkTo(Vector3 point, Func<bool>? givesUp = null)
    {
        List<Vector2> corners = [];
        World.Navigation.FloorNearest(point)!.FindPath(Avatar.Node.Position.OnPlan(), point.OnPlan(), corners);
        foreach (var corner in corners)
            RunUntil(() => givesUp?.Invoke() == true || SteerTowards(corner), within: 20, $"the avatar to reach {corner}");
        PointerUp();
    }

    /// <summary>Heads for a point with the arrow keys, under a camera that has not been turned.</summary>
    public void SteerWithKeys(Vector3 point, Func<bool> until)
    {
        RunUntil(() => until() || Steer(point - Avatar.Node.Position), within: 20, $"the avatar to reach {point}");
        Steer(Vector3.Zero);

        bool Steer(Vector3 way)
        {
            (Key Key, float Distance)[] keys = [(Key.Right, way.X), (Key.Left, -way.X), (Key.Up, way.Z), (Key.Down, -way.Z)];
            foreach (var (key, distance) in keys) World.Input.Post(new InputEvent.KeyChanged(key, IsDown: distance > 0.1f));
            return false;
        }
    }

    /// <summary>Walks to a station, and takes up the walk again after each ad or offer that interrupts it.</summary>
    public void WalkPastPopups(Station station)
    {
        do
        {
            RunPastPopups(() => !IsInterrupted);
            WalkTo(station.steppingStone.Position, givesUp: () => IsInterrupted);
        }
        while (IsInterrupted);
    }

    /// <summary>Sits out ads and closes offers until something holds.</summary>
    public void RunPastPopups(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var limit = World.Time.RealElapsed + 300; !condition(); Run(seconds: 0.1f))
        {
            if (World.Time.RealElapsed > limit) throw new ScriptException($"Waited in vain for {what}");
            if (Ad is not null) FinishAd();
            else if (CanPress("Close")) Press("Close");
        }
    }

    /// <summary>Presses a control as soon as no ad or offer covers it.</summary>
    public void PressPastPopups(string name)
    {
        // No frame may pass between the look and the click, or an ad could come up in it.
        RunPastPopups(() => CanPress(name), $"the control '{name}'");
        Press(Reachable(name)!);
    }

    private bool SteerTowards(Vector2 goal)
    {
        var way = goal - Avatar.Node.Position.OnPlan();
        if (way.Length() < 0.12f) return true;

        var (pivot, stick) = (CameraController.ins.camHolder, Avatar.joystick.Background);
        var push = Vector2.Normalize(new Vector2(Vector2.Dot(way, pivot.Right.OnPlan()), Vector2.Dot(way, pivot.Forward.OnPlan())));
        if (!World.Input.IsPointerDown) PointerDown(stick.ScreenCenter);
        World.Input.Post(new InputEvent.PointerMoved(World.Ui.ToScreen(stick.CanvasRect.Center + push * stick.Size / 2)));
        return false;
    }
}
