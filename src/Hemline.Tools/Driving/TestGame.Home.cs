using Hemline.Art.Props.House;

namespace Hemline.Tools.Driving;

public sealed partial class TestGame
{
    private static readonly int SolidLayers = Layers.Default & ~GameConst.MaskOf(GameConst.areaTriggerJoin);

    public HomeDecorManager Home => HomeDecorManager.instance;
    public CanvasHomeDecor HomeHud => InScene<CanvasHomeDecor>().Single();
    public GroupCharacter LineUp => InScene<GroupCharacter>().Single();
    public RaycastTargetController Hand => InScene<RaycastTargetController>().Single();

    /// <summary>The game just after the house has been uncovered.</summary>
    public static TestGame InHouse(GameSetup? setup = null)
    {
        var game = InLobby(setup);
        game.EnterHouse();
        return game;
    }

    /// <summary>In the house of a player who has finished its tutorial and unlocked every group.</summary>
    public static TestGame InFurnishedHouse(GameSetup? setup = null) => InHouse((setup ?? new GameSetup()) with { Files = FurnishHouse });

    public static void FurnishHouse(TemporaryFolder folder)
    {
        var record = new UserSaveData
        {
            isCompleteTutorial = true,
            tutorialSteps = [8, 9, 10, 11, 12],
            codeNames = [.. HousePlan.Shipped.Groups.Where(group => group.UnlockAds >= 0).Select(group => group.Code)],
        };
        folder.Write(UserSaveData.FileName, $$"""{"{{HomeDecorManager.userDataKey}}":{{SaveJson.Write(record)}}}""");
        folder.Write(GamePlayData.FileName, $$"""{"{{HomeDecorManager.gameDataKey}}":{"isUnlockAllItem":true} }""");
    }

    /// <summary>The active components of a type in the current scene.</summary>
    public IEnumerable<T> InScene<T>() where T : Component => Root.FindBelow<T>().Where(component => component.IsActive);

    public void EnterHouse()
    {
        PressPastPopups("House");
        RunUntil(() => World.Scenes.CurrentIndex == SceneIndex.HomeDecor);
        Run(seconds: 1);
    }

    public void LeaveHouse()
    {
        PressPastPopups("Runway");
        WaitUntilOpen(CanvasID.CanvasStart);
    }

    public List<ItemStatic> Seats() => [.. InScene<ItemStatic>().Where(piece => piece.isItemCharacterJoint)];

    public List<ItemStatic> Lamps() => [.. InScene<ItemStatic>().Where(piece => piece.Node.FindBelow<PointLight>().Any())];

    public Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point);

    /// <summary>Swipes over bare floor until the view is on some X, or at its limit.</summary>
    public void SlideViewTo(float x)
    {
        var (rig, size) = (Camera.Main!.Node, World.ScreenSize);
        for (var before = float.NaN; MathF.Abs(x - rig.Position.X) > 1 && rig.Position.X != before;)
        {
            before = rig.Position.X;
            var pixels = Math.Clamp((before - x) / 50 * size.Y, -size.X * 0.45f, size.X * 0.45f);
            var from = BareFloor();
            Drag(from, from + Vector2.UnitX * pixels, frames: 6);
        }
    }

    /// <summary>A pixel in the present view at which the pointer meets a node first. By default it passes through areas.</summary>
    public Vector2 Aim(Node node, int? layers = null) =>
        FindPixel(node, layers) ?? throw new ScriptException($"The pointer cannot reach {node} at {node.Position}.");

    /// <summary>Brings a node into view, and then finds it like <see cref="Aim"/>.</summary>
    public Vector2 SlideAndAim(Node node, int? layers = null)
    {
        SlideViewTo(ViewOf(node));
        if (FindPixel(node, layers) is null) SlideViewTo(node.Position.X);
        return Aim(node, layers);
    }

    /// <summary>Presses at one pixel, moves to another, and rests there with the pointer still down.</summary>
    public void Carry(Vector2 from, Vector2 to) => Carry(from, Camera.Main!.Node.Position.X, () => to);

    /// <summary>Lets go, and waits until what was held has come to rest.</summary>
    public void PutDown()
    {
        PointerUp();
        Run(seconds: 1.6f);
    }

    public Vector2 PixelInLineUp(CharacterDecor figure) => LineUp.cameraCharacter.WorldToScreen(figure.Node.Position + Vector3.UnitY * 5);

    public void OpenLineUp()
    {
        Press("Dolls");
        Run(seconds: 0.6f);
    }

    /// <summary>Carries a figure, from the line-up or a room, over a seat anywhere in the house.</summary>
    public void CarryToSeat(CharacterDecor figure, ItemStatic seat)
    {
        var grip = LineUp.characterGroups.Contains(figure) ? PixelInLineUp(figure) : SlideAndAim(figure.Node);
        Carry(grip, ViewOf(seat.Node), () => Aim(seat.Node));
    }

    public void CarryTo(ItemDecor thing, AreaTriggerJoint area) => Carry(SlideAndAim(thing.Node), ViewOf(area.Node), () => Aim(area.Node));

    public void CarryTo(ItemDecor thing, Vector3 point) => Carry(SlideAndAim(thing.Node), point.X, () => PixelOf(point));

    /// <summary>Taps a lamp, a tap or a curtain, at a place that no area covers.</summary>
    public void Tap(ItemStatic furniture) => Click(SlideAndAim(furniture.Node, Layers.Default));

    /// <summary>Shows the slider and drags it: 0 is the morning, 1 the night.</summary>
    public void SetTimeOfDay(float value)
    {
        Press("Time");
        var slider = HomeHud.timeSlider;
        Drag(slider.Handle.ScreenCenter, World.Ui.ToScreen(slider.CanvasRect.At(new Vector2(value, 0.5f))), frames: 4);
        Press("Time");
    }

    /// <summary>With something held: keeps the pointer at the window's edge until the view is on some X, or at its limit.</summary>
    public void ScrollViewTo(float x)
    {
        var rig = Camera.Main!.Node;
        for (var before = float.NaN; MathF.Abs(x - rig.Position.X) > 2 && rig.Position.X != before;)
        {
            before = rig.Position.X;
            MovePointer(new Vector2(x < before ? 10 : World.ScreenSize.X - 10, World.ScreenSize.Y / 2));
        }
    }

    // What stands by a side wall is seen from further inside its room.
    private static float ViewOf(Node node)
    {
        const float RoomWidth = 60;
        var x = node.ToWorld(node.Get<BoxCollider>().Center).X;
        var middle = (MathF.Floor(x / RoomWidth) + 0.5f) * RoomWidth;
        return Math.Clamp(x, middle - 12, middle + 12);
    }

    private void Carry(Vector2 from, float viewX, Func<Vector2> to)
    {
        PointerDown(from);
        ScrollViewTo(viewX);
        MovePointer(to(), frames: 15);
        Run(seconds: 0.3f);
    }

    private Vector2? FindPixel(Node node, int? layers)
    {
        float[] across = [0, -0.25f, 0.25f, -0.45f, 0.45f];
        var mask = layers ?? SolidLayers | Layers.Mask(node.Layer);
        var pixels =
            from box in node.Components.ToArray().OfType<BoxCollider>()
            from y in across
            from x in across
            from z in across
            select PixelOf(node.ToWorld(box.Center + box.Size * new Vector3(x, y, z)));
        return pixels.Where(pixel => Meets(pixel, mask) == node).Cast<Vector2?>().FirstOrDefault();
    }

    private Vector2 BareFloor() => Enumerable.Range(0, 60)
        .Select(step => World.ScreenSize * new Vector2(0.5f + step * 0.004f, 0.1f + step % 6 * 0.02f))
        .First(candidate => Meets(candidate, Layers.Default)?.Layer == 0);

    private Node? Meets(Vector2 pixel, int layers) =>
        World.Ui.HitAt(pixel) is null && new Rect(Vector2.Zero, World.ScreenSize).Grown(-51).Contains(pixel)
            ? World.Physics.Raycast(Camera.Main!.ScreenToRay(pixel), layers)?.Node
            : null;
}
