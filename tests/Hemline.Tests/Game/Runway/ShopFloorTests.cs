/*
 * Plays through the shop floor in simulated time: walking and steering, what is hidden to keep the
 * avatar in view, and how rivals, the salon and guide arrows behave. The visibility tests move the
 * avatar, a rival or the cabin camera and then compare depths from the camera rig with what is
 * still drawn. Where something must hold throughout a camera move, a local function steps the game
 * in short slices and counts the frames that break the rule. Such a counter must be called
 * straight after the button press, or the start of the move goes unseen.
 */
using Hemline.Art.Props.Boutique;

namespace Hemline.Tests.Game.Runway;

public sealed class ShopFloorTests
{
    [Fact]
    public void The_door_holds_the_avatar_in_the_lobby_until_the_level_starts_and_the_shop_is_crossed_within_ten_seconds()
    {
        using var game = TestGame.InLobby();
        game.HoldKey(Key.Up, seconds: 4);
        // Four seconds of walking would carry her far past the door, so ending within a metre of
        // zero means that it stopped her.
        Assert.InRange(game.Avatar.Node.Position.Z, -1, 0);

        game.StartLevel();
        game.WalkTo(game.Map.door.Position with { Y = 0 });
        // The game's own clock is read, so the speed of the machine running the test has no effect
        // on the limit.
        var start = game.World.Time.Elapsed;
        game.WalkTo(game.Shelves.MaxBy(shelf => shelf.Node.Position.Length())!);
        // The lower bound catches a walk that ends at once without crossing anything.
        Assert.InRange(game.World.Time.Elapsed - start, 1, 10);
    }

    [Fact]
    public void The_stick_steers_as_the_turned_camera_sees_it()
    {
        using var game = TestGame.InLobby();
        game.HoldKey(Key.E, seconds: 0.6f);
        game.HoldKey(Key.Up, seconds: 1);

        var walked = game.Avatar.Node.Position - ShopPlan.Start;
        // Up now leads along X: the key E must have turned the view by a quarter, and one second
        // of walking covers about 4 units. The heading of 90 degrees below says the same of the
        // model.
        Assert.Equal(4, walked.X, tolerance: 0.15f);
        Assert.Equal(90, game.Avatar.model.Euler.Y, tolerance: 5f);
    }

    [Fact]
    public void The_shop_front_hides_while_it_stands_between_the_camera_and_the_avatar()
    {
        using var game = TestGame.InShop();
        var walls = game.Map.shopZone.FindBelow<Wall>().ToList();
        var shownWalls = walls.FindAll(wall => wall.render.Enabled);
        game.WalkTo(new Vector3(6, 0, 2));
        Assert.Contains(walls, wall => !wall.render.Enabled);

        game.WalkTo(new Vector3(6, 0, 9));
        Assert.All(walls, wall => Assert.True(wall.render.Enabled));
    }

    [Fact]
    public void The_shelf_that_the_avatar_faces_and_the_partition_behind_it_make_way_for_the_cabin_and_come_back()
    {
        using var game = TestGame.InShop();
        var shelf = game.FreeShelf();
        game.WalkTo(shelf);
        game.Avatar.model.LookAt(shelf.Node.Position);
        var walls = game.Map.shopZone.FindBelow<Wall>().ToList();
        // Taken before the cabin opens, as some walls may be hidden already; the end of the test
        // expects exactly these back.
        var shownWalls = walls.FindAll(wall => wall.render.Enabled);

        // The camera swings round to her front past the shelf, into the next aisle, and back: the shelf must not show before
        // her on any frame of the way, nor, until the camera is home behind her, the back of a wall with her on its other side.
        var rig = CameraController.ins;
        (int Shelf, int Walls) FramesShownBeforeHer()
        {
            var (shelfFrames, wallFrames) = (0, 0);
            // 40 slices of 0.03 seconds cover 1.2 seconds, and the picture is checked after each
            // slice.
            for (var frame = 0; frame < 40; frame++)
            {
                game.Run(seconds: 0.03f);
                // A smaller depth is nearer to the camera, so this counts frames in which the
                // shelf's item is active in front of her.
                if (shelf.itemHold.Active && rig.DepthOf(shelf.Node) < rig.DepthOf(game.Avatar.Node)) shelfFrames++;
                var isWalledOff = walls.Any(wall => wall.render.Enabled && Parts(wall, rig.cam.Node.Position, game.Avatar.Node.Position));
                // Walls count only while the rig is in its cabin state; in the usual view one may
                // stand between camera and avatar without failing here.
                if (rig.IsInCabin && isWalledOff) wallFrames++;
            }

            return (shelfFrames, wallFrames);
        }

        game.Press("Cabin");
        Assert.Equal((0, 0), FramesShownBeforeHer());
        Assert.False(shelf.itemHold.Active);

        game.Press("Exit");
        Assert.Equal((0, 0), FramesShownBeforeHer());
        // Gives the shelf and the walls time to return after the 1.2 seconds already counted.
        game.Run(seconds: 0.5f);
        Assert.True(shelf.itemHold.Active);
        Assert.Equal(shownWalls, walls.FindAll(wall => wall.render.Enabled));
    }

    [Fact]
    public void A_lamp_post_that_the_cabin_glides_pass_close_by_makes_way_while_it_stands_before_the_avatar_and_comes_back()
    {
        using var game = TestGame.InShop(coins: 900);
        var posts = game.Map.shopZone.FindBelow<LampPost>().ToList();
        // The inner Min finds each shelf's distance to its nearest post and MinBy takes the
        // smallest of these, so the choice follows the shop plan if that changes.
        var shelf = game.Shelves.MinBy(shelf => ShopPlan.LampPosts.Min(foot => Vector3.Distance(foot, shelf.steppingStone.Position)))!;
        game.WalkTo(shelf);
        game.Avatar.model.LookAt(shelf.Node.Position);
        Assert.All(posts, post => Assert.True(post.render.Enabled));

        // Swinging round her at a shelf by the end of a partition, the camera comes within a step of the post there. Once it is
        // home behind her, the posts that stand before her in the usual view are part of it.
        var rig = CameraController.ins;
        (int Passed, int Shown) FramesBeforeHer()
        {
            var (passed, shown) = (0, 0);
            for (var frame = 0; frame < 40; frame++)
            {
                game.Run(seconds: 0.03f);
                // After Exit the rig leaves the cabin state partway through the 40 slices; the
                // rest are skipped.
                if (!rig.IsInCabin) continue;
                // A post matters only if it is both in the picture and nearer than she is; one
                // beside or behind the view hides nothing.
                var before = posts.FindAll(post =>
                    IsInPicture(rig.cam, post.Node.Position) && rig.DepthOf(post.Node) < rig.DepthOf(game.Avatar.Node));
                if (before.Count > 0) passed++;
                if (before.Exists(post => post.render.Enabled)) shown++;
            }

            return (passed, shown);
        }

        game.Press("Cabin");
        var (passedIn, shownIn) = FramesBeforeHer();
        game.Press("Exit");
        var (passedOut, shownOut) = FramesBeforeHer();
        // Without a post in the way on both glides, the zero counts below would prove nothing.
        Assert.True(passedIn > 0 && passedOut > 0, $"the glides passed a post on {passedIn} and {passedOut} frames");
        Assert.Equal((0, 0), (shownIn, shownOut));
        game.Run(seconds: 0.5f);
        Assert.All(posts, post => Assert.True(post.render.Enabled));
    }

    /// <summary>Whether the foot or the top of an upright post beyond the near plane shows in the picture.</summary>
    private static bool IsInPicture(Camera camera, Vector3 foot) =>
        ((float[])[0, 2.9f]).Any(height =>
            camera.WorldToViewport(foot with { Y = height }) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: var depth } && depth > camera.Near);

    /// <summary>Whether the two points stand on the two sides of the wall's plane.</summary>
    private static bool Parts(Wall wall, Vector3 one, Vector3 other)
    {
        var cover = wall.render.Cover!.Value.Transformed(wall.Node.WorldMatrix);
        // The wall's thinner horizontal side gives the direction across it: a cover 0.2 wide in X
        // and 4 long in Z is crossed along X. This relies on walls that run along the world axes.
        var across = cover.Size.X < cover.Size.Z ? Vector3.UnitX : Vector3.UnitZ;
        // Offsets of opposite sign have a negative product, such as -1 * 2 = -2. A point exactly
        // on the plane gives 0 and does not count as parted.
        return Vector3.Dot(one - cover.Center, across) * Vector3.Dot(other - cover.Center, across) < 0;
    }

    /// <summary>
    /// Only the first rival stands in the line of sight; the second is 1.5 to the side and the
    /// third is behind her.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0, false)]
    [InlineData(1.2f, 1.5f, true)]
    [InlineData(-1.5f, 0, true)]
    public void A_rival_between_the_camera_and_the_avatar_makes_way_with_her_name(float towardsCamera, float beside, bool isShown)
    {
        using var game = TestGame.InShop();
        game.WalkTo(new Vector3(0, 0, 7));
        var rival = EnemyManager.ins.enemyList[0];
        // A rival that went on walking would leave its place, or wander into the line of sight,
        // during the second that follows.
        foreach (var other in EnemyManager.ins.enemyList) other.agent.IsStopped = true;

        // Far enough from the camera that it does not make way for being near, but right in front of her.
        var camera = CameraController.ins.cam.Node;
        // Both directions are flattened and made unit length, so the offsets are true floor
        // distances however far the camera is tilted.
        var (back, aside) = (Vector3.Normalize(camera.Forward with { Y = 0 }), Vector3.Normalize(camera.Right with { Y = 0 }));
        // The first vector points away from the camera, so subtracting it moves the rival nearer:
        // if it were (0, 0, 1), 1.2 would put the rival at Z 5.8 with her at 7, and -1.5 at Z 8.5.
        rival.agent.Warp(game.Avatar.Node.Position - back * towardsCamera + aside * beside);
        game.Run(seconds: 1);
        Assert.True(CameraController.ins.DepthOf(rival.Node) > 3.8f);
        Assert.Equal((isShown, isShown), (rival.model.Active, rival.textHolder.Node.Active));
    }

    /// <summary>
    /// The cases sit on both sides of two limits: the first title comes at 5 stars and the change
    /// from STAR to QUEEN at 500.
    /// </summary>
    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "AMATEUR")]
    [InlineData(499, "STAR")]
    [InlineData(500, "QUEEN")]
    public void The_avatar_wears_the_title_that_its_stars_have_earned(int stars, string title)
    {
        using var game = TestGame.Booted(new GameSetup { Profile = profile => profile.starEarn = stars });
        Assert.Equal(title, game.Avatar.titTxt.Text);
    }

    [Fact]
    public void Rivals_keep_finding_shelves_and_wear_what_is_on_them()
    {
        using var game = TestGame.InShop();
        var visits = EnemyManager.ins.enemyList.ToDictionary(rival => rival, _ => new List<Shelf>());
        game.Stepped += () =>
        {
            // A visit is recorded when the chosen shelf differs from the last one in the rival's
            // list; an empty list yields null, so the first choice is recorded too.
            foreach (var (rival, shelves) in visits.Where(visit => visit.Key.chosenShelf != visit.Value.LastOrDefault()))
            {
                // On changing shelves, the rival must already wear the item of the one it leaves.
                // The pattern skips an empty list and a shelf without an item.
                if (shelves is [.., { itemPrefab: { } item }]) Assert.Equal(item.Key, rival.Worn(item.itemType));
                shelves.Add(rival.chosenShelf!);
            }
        };
        game.RunPastPopups(() => UIManager.ins.canvasGameplay.currentTime < 10);

        // Too few visits would mean a rival got stuck, too many that it changes its mind without
        // walking.
        Assert.All(visits.Values, shelves => Assert.InRange(shelves.Count, 8, 55));
    }

    [Fact]
    public void The_hair_salon_turns_away_a_guest_without_hair_once_a_visit()
    {
        using var game = TestGame.InShop(new GameSetup { Profile = profile => profile.curOutfit.type = StyleType.Effect });
        game.WalkTo(game.Salon<HairSalon>());
        game.Run(seconds: 2);
        Assert.True(game.Shows("You don't have hair"));

        // She is still standing at the salon, so a message repeated within the same visit would be
        // seen here.
        game.Run(seconds: 2);
        Assert.False(game.Shows("You don't have hair") || game.IsOpen(CanvasID.CanvasHairSalon));
    }

    [Fact]
    public void Paused_rivals_stand_still_and_then_go_on_to_the_shelves_that_they_had_chosen()
    {
        using var game = TestGame.InShop();
        var rivals = EnemyManager.ins.enemyList;
        game.Run(seconds: 0.5f);

        EnemyManager.ins.PauseAllEnemy();
        // ConvertAll copies positions and choices into a new list, so later movement cannot alter
        // what is compared.
        var paused = rivals.ConvertAll(rival => (rival.Node.Position, rival.chosenShelf));
        game.Run(seconds: 5);
        Assert.Equal(paused, rivals.ConvertAll(rival => (rival.Node.Position, rival.chosenShelf)));

        EnemyManager.ins.ContinueAllenemy();
        game.RunUntil(() => rivals.Zip(paused).All(pair => pair.First.chosenShelf != pair.Second.chosenShelf), within: 30);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(1.5f, false)]
    public void A_guide_arrow_streams_to_its_goal_and_shows_only_between_it_and_the_avatar(float avatarDistance, bool isShown)
    {
        using var game = TestGame.InLobby();
        var goal = game.Root.AddChild("Goal", game.Avatar.Node.Position - Vector3.UnitZ * avatarDistance);
        // The scale of 4 stretches the arrow's local offset of 1 to 4 units from the goal, on the
        // avatar's side.
        goal.LocalScale = new Vector3(4);
        var node = goal.AddChild("Arrow", Vector3.UnitZ);
        var arrow = node.Add(new Arrow(node.Add(new WorldSprite(Icons.Star, Vector2.One))));

        game.Run(seconds: 1);
        // After a second the arrow has covered half of its 4 units. With the avatar 6 away it lies
        // between her and the goal and shows; with her at 1.5 it is behind her and hides.
        Assert.Equal(2, Vector3.Distance(node.Position, goal.Position), tolerance: 0.05f);
        Assert.Equal(isShown, arrow.spr.Enabled);

        // The arrow must come back to exactly its starting offset, which shows that the stream
        // begins again.
        game.RunUntil(() => node.LocalPosition == Vector3.UnitZ, within: 0.6f);
    }
}
