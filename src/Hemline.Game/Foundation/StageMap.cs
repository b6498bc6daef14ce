using Hemline.Art.Props.Backdrops;

namespace Hemline.Game.Foundation;

/// <summary>A stage backdrop: its asset key, how a copy stands under the stage zone, its art, and when a level loads it.</summary>
/// <param name="Preload">Seconds into a level's shopping after which it is loaded, unless it is already.</param>
public sealed record StageMap(string Key, float Scale, float Yaw, Vector3 Position, float Preload, Backdrop Art)
{
    private const string Folder = "Assets/_Gameplay/Prefabs/Map/";

    public static StageMap Beach { get; } =
        new(Folder + "IslandBeach_Stage.prefab", 20, 0, new(0, -0.41f, -6.33f), Preload: 40, Backdrop.Beach);
    public static StageMap Noel { get; } =
        new(Folder + "Xmas_Stage(Clone).prefab", 20, 0, new(0, -0.34f, -7.04f), Preload: 52.5f, Backdrop.Christmas);
    public static StageMap Classroom { get; } =
        new(Folder + "ClassRoom (1).prefab", 20, 0, new(0, -0.29f, -6.47f), Preload: 35, Backdrop.Classroom);
    public static StageMap DreamWorld { get; } =
        new(Folder + "Map_DreamWorld(Clone).prefab", 15, 180, new(0, -0.18f, -0.47f), Preload: 45, Backdrop.DreamWorld);
    public static StageMap City { get; } =
        new(Folder + "Map_ModernCity(Clone).prefab", 15, 180, new(0, -0.25f, -1.3f), Preload: 50, Backdrop.City);

    private static readonly List<StageMap> Turns = [Beach, Noel, Classroom, DreamWorld, City];

    /// <summary>The backdrops in the order that the shows take them, whatever the theme.</summary>
    public static IReadOnlyList<StageMap> All => Turns;

    /// <summary>Its place in <see cref="All"/>, which <see cref="MapManager.zoneCount"/> counts in.</summary>
    public int Slot => Turns.IndexOf(this);

    /// <summary>What its key loads: a template whose copies fit the stage once parked.</summary>
    public Template Build() => Art.ForPose(Position, Yaw, Scale);

    /// <summary>A hidden copy of the loaded backdrop, in its place.</summary>
    public Node Park(Template template, Node stageZone)
    {
        var copy = template.Copy();
        (copy.LocalScale, copy.LocalEuler, copy.LocalPosition) = (new Vector3(Scale), new Vector3(0, Yaw, 0), Position);
        copy.Active = false;
        return stageZone.AddChild(copy);
    }
}
