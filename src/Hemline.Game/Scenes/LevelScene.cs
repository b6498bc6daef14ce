/*
 * Assembles the main scene's world from the shared art and the plans: floors, zones, camera,
 * effects, the avatar and the rivals. The screens have to exist beforehand, since the camera takes
 * its joysticks from them and the effects their layer. AddMap builds the shop, the stage and the
 * ceremony, hands them to a MapManager and returns the theme sign, which the name tags need at the
 * end. The shop starts active and the other two zones do not.
 */
using Hemline.Art.Props;
using Hemline.Art.Props.Boutique;
using Hemline.Art.Props.Stage;

namespace Hemline.Game.Scenes;

/// <summary>The main scene's world: the three zones, those who move between them, the camera and the effects.</summary>
/// <remarks>Only scenery and stations go under a zone. All that must go on while a zone is off stands beside them.</remarks>
public static class LevelScene
{
    /// <summary>Models the three zones ahead of time, on any thread, so that assembling them is quick.</summary>
    public static void BuildScenery() => _ = (ShopArt.Shared, StageArt.Shared, PodiumArt.Shared);

    /// <summary>
    /// Rivals() is called once and its result shared, so that the scene's nodes, the EnemyManager
    /// and the name tags deal with the same figures.
    /// </summary>
    public static void Assemble(Node root, UIManager screens)
    {
        // The floors hang under the root and not under their zones, so they stay active whichever
        // zone is shown. The shop's floor has obstacles and shunned areas, while the runway's has
        // no obstacles.
        root.AddChild("Shop Floor").Add(new NavFloor(height: 0, ShopPlan.Walkable, ShopPlan.Obstacles) { Shunned = ShopPlan.StoneRows });
        root.AddChild("Runway Floor").Add(new NavFloor(height: 0, StagePlan.Walkable, obstacles: []));
        var themeSign = AddMap(root);
        AddCamera(root, screens);
        AddFeelings(root, screens.efxHolder);

        var avatar = Contestants.Avatar();
        root.AddChild(avatar.Node);
        var rivals = Contestants.Rivals();
        foreach (var rival in rivals) root.AddChild(rival.Node);
        root.AddChild("Rival Manager").Add(new EnemyManager(rivals));
        root.AddChild("Name Tags").Add(Contestants.LabelsOver(rivals, themeSign));
    }

    /// <returns>The door's theme sign.</returns>
    private static Node AddMap(Node root)
    {
        // The door and the shelves are kept in variables because the MapManager below needs them;
        // the other fittings only have to stand in the zone.
        var shop = root.AddChild("Shop Zone");
        shop.AddChild(ShopArt.Shared.Assemble());
        var door = ShopFittings.AddDoor(shop);
        ShopFittings.AddWalls(shop);
        ShopFittings.AddSigns(shop);
        ShopFittings.AddLampPosts(shop);
        ShopFittings.AddSalons(shop);

        // The zone's node carries the plan's origin, so what is added under it is placed relative
        // to that point.
        var stage = root.AddChild(new Node("Stage Zone") { LocalPosition = StagePlan.Origin, Active = false });
        stage.AddChild(StageArt.Shared.Assemble());

        var ceremony = root.AddChild(new Node("Ceremony Zone") { LocalPosition = PodiumPlan.Origin, Active = false });
        var (podium, curtainLeft, curtainRight) = PodiumArt.Shared.Assemble();
        ceremony.AddChild(podium);

        // The node is made here and gets its sprite further down, inside the MapManager's
        // initialiser. The sprite's side is 1.4 times the sign's radius, just under the 1.414 at
        // which a square's corners would touch the circle.
        var themeSign = door.AddChild("Theme", ShopPlan.ThemeSign);
        var shelves = ShopFittings.AddShelves(shop);
        root.AddChild("Price Tags").Add(new PriceTags([.. shelves.Values.SelectMany(group => group)]));
        // One entry for each value of ThemePool, in the order of the enum's values. The first
        // becomes the current theme, so the enum must not be empty.
        List<ThemeData> themes = [.. Enum.GetValues<ThemePool>().Select(theme => new ThemeData(theme, Icons.Of(theme)))];
        // The stands are planned in the scene's space but hang under the ceremony zone, so the
        // zone's origin is subtracted: with an origin of 100 on an axis, a stand at 103 gets a
        // local 3. Without that, the offset would count twice.
        root.AddChild("Map").Add(new MapManager
        {
            Shelves = shelves,
            shopZone = shop,
            stageZone = stage,
            ceremonyZone = ceremony,
            performPos = StagePlan.Perform,
            startCatwalkPos = StagePlan.Start,
            endCatwalkPos = StagePlan.End,
            door = door,
            initPos = root.AddChild("Start", ShopPlan.Start),
            standList = [.. PodiumPlan.Stands.Select(top => ceremony.AddChild("Stand", top - PodiumPlan.Origin))],
            curtainLeft = curtainLeft,
            curtainRight = curtainRight,
            themeSign = themeSign.Add(new WorldSprite(Icons.RandomTheme, new Vector2(1.4f * ShopPlan.ThemeSignRadius))),
            listTheme = themes,
            currentTheme = themes[0],
            randomThemeImg = Icons.RandomTheme,
        });
        return themeSign;
    }

    /// <summary>
    /// The camera hangs under a pivot, and the controller gets both. The poses come in two sorts to
    /// match, those for the pivot (the CamHolder fields) and those for the camera itself; a pose in
    /// the wrong field would be applied in the other's space.
    /// </summary>
    private static void AddCamera(Node root, UIManager screens)
    {
        var pivot = root.AddChild("Camera Pivot");
        // ComposedAspect is the width of the interface's design size divided by its height, so the
        // scene and the screens are laid out for the same shape.
        var camera = new Camera
        {
            IsMain = true,
            FieldOfView = CameraPlan.FieldOfView,
            ComposedAspect = UiSystem.DesignSize.X / UiSystem.DesignSize.Y,
            Background = CameraPlan.Background,
        };
        root.AddChild("Camera Rig").Add(new CameraController
        {
            cam = pivot.AddChild("Camera").Add(camera),
            camHolder = pivot,
            camJoystick = screens.rotJoystick,
            moveJoystick = screens.moveJoystick,
            mainCamStat = Pose(CameraPlan.Follow),
            mainCamCabinStat = Pose(CameraPlan.Cabin),
            mainCamSalonStat = Pose(CameraPlan.HairSalon),
            mainCamSkinSalonStat = Pose(CameraPlan.SkinSalon),
            preStageCamHolderStat = Pose(CameraPlan.PreStagePivot),
            stageCamHolderStat = Pose(CameraPlan.StagePivot),
            preCeremonyCamHolderStat = Pose(CameraPlan.PrePodiumPivot),
            ceremonyCamHolderStat = Pose(CameraPlan.PodiumPivot),
            preCeremonyMainCamStat = Pose(CameraPlan.PrePodium),
            ceremonyMainCamStat = Pose(CameraPlan.Podium),
        });

        // Copies a plan's position and angles into the type that the controller takes.
        static CameraPos Pose(ViewPose view) => new(view.Position, view.Euler);
    }

    /// <summary>
    /// Sets up the pools of flying pictures and the faces for good and bad feelings. The pictures
    /// are to appear in the given interface layer, not in the scene's space.
    /// </summary>
    private static void AddFeelings(Node root, Widget layer)
    {
        root.AddChild("Feelings").Add(new FeelingManager
        {
            gold = Images(Icons.Coin, 130),
            star = Images(Icons.Star, 130),
            emo = Images(picture: null, FeelingManager.EmojiSize),
            efxHolder = layer.Node,
            fun1 = Icons.Named("fun1"),
            fun2 = Icons.Named("fun2"),
            fun3 = Icons.Named("fun3"),
            sad1 = Icons.Named("sad1"),
            sad2 = Icons.Named("sad2"),
            sad3 = Icons.Named("sad3"),
        });

        // The template holds a function and not a finished image, so each call makes a new one.
        // The emoji pool starts without a picture, so one has to be set when an image is used.
        static Pool Images(Picture? picture, float size) => new(new Template(() => new Image(picture).Sized(size, size).Node));
    }
}
