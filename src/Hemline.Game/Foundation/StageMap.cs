namespace Hemline.Game.Foundation;

/// <summary>A stage backdrop: its asset key, and how a copy stands under the stage zone.</summary>
public sealed record StageMap(string Key, float Scale, float Yaw, Vector3 Position)
{
    private const string Folder = "Assets/_Gameplay/Prefabs/Map/";

    public static StageMap Classroom { get; } = new(Folder + "ClassRoom (1).prefab", 20, 0, new(0, -0.29f, -6.47f));
    public static StageMap Beach { get; } = new(Folder + "IslandBeach_Stage.prefab", 20, 0, new(0, -0.41f, -6.33f));
    public static StageMap DreamWorld { get; } = new(Folder + "Map_DreamWorld(Clone).prefab", 15, 180, new(0, -0.18f, -0.47f));
    public static StageMap City { get; } = new(Folder + "Map_ModernCity(Clone).prefab", 15, 180, new(0, -0.25f, -1.3f));
    public static StageMap Noel { get; } = new(Folder + "Xmas_Stage(Clone).prefab", 20, 0, new(0, -0.34f, -7.04f));

    /// <summary>A hidden copy of the loaded backdrop, in its place.</summary>
    public Node Park(Template template, Node stageZone)
    {
        var copy = template.Copy();
        (copy.LocalScale, copy.LocalEuler, copy.LocalPosition) = (new Vector3(Scale), new Vector3(0, Yaw, 0), Position);
        copy.Active = false;
        return stageZone.AddChild(copy);
    }
}
