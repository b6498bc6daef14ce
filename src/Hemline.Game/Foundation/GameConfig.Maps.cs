namespace Hemline.Game.Foundation;

public sealed partial class GameConfig
{
    private readonly Dictionary<StageMap, string> mapKeys = StageMap.All.ToDictionary(map => map, map => map.Key);

    public string classroomRef { get => mapKeys[StageMap.Classroom]; init => mapKeys[StageMap.Classroom] = value; }
    public string beachRef { get => mapKeys[StageMap.Beach]; init => mapKeys[StageMap.Beach] = value; }
    public string dreaWorlRef { get => mapKeys[StageMap.DreamWorld]; init => mapKeys[StageMap.DreamWorld] = value; }
    public string cityRef { get => mapKeys[StageMap.City]; init => mapKeys[StageMap.City] = value; }
    public string noelRef { get => mapKeys[StageMap.Noel]; init => mapKeys[StageMap.Noel] = value; }

    private static MapManager Map => MapManager.ins;

    public void LoadClassroomMap() => LoadMap(StageMap.Classroom);
    public void LoadBeachMap() => LoadMap(StageMap.Beach);
    public void LoadDreamMap() => LoadMap(StageMap.DreamWorld);
    public void LoadCityMap() => LoadMap(StageMap.City);
    public void LoadNoelMap() => LoadMap(StageMap.Noel);

    /// <summary>Loads a backdrop and parks a hidden copy of it on the stage. The map owns the load, so that a backdrop never
    /// arrives after its scene has gone.</summary>
    public void LoadMap(StageMap map) => World.Assets.Load<Template>(mapKeys[map], Map, result => OnLoadDone(map, result));

    private static void OnLoadDone(StageMap map, Template result) => Map.SetBackdrop(map, map.Park(result, Map.stageZone));
}
