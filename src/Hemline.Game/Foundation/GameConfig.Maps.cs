namespace Hemline.Game.Foundation;

public sealed partial class GameConfig
{
    public string classroomRef { get; init; } = StageMap.Classroom.Key;
    public string beachRef { get; init; } = StageMap.Beach.Key;
    public string dreaWorlRef { get; init; } = StageMap.DreamWorld.Key;
    public string cityRef { get; init; } = StageMap.City.Key;
    public string noelRef { get; init; } = StageMap.Noel.Key;

    private static MapManager Map => MapManager.ins;

    public void LoadClassroomMap() => LoadMap(classroomRef, OnLoadDoneClassroom);
    public void LoadBeachMap() => LoadMap(beachRef, OnLoadDoneBeach);
    public void LoadDreamMap() => LoadMap(dreaWorlRef, OnLoadDoneDreamWorld);
    public void LoadCityMap() => LoadMap(cityRef, OnLoadDoneCity);
    public void LoadNoelMap() => LoadMap(noelRef, OnLoadDoneNoel);

    // The map owns the load, so that a backdrop never arrives after its scene has gone.
    private static void LoadMap(string key, Action<Template> onLoadDone) => World.Assets.Load(key, Map, onLoadDone);

    private static void OnLoadDoneClassroom(Template result) => Map.classRoom = StageMap.Classroom.Park(result, Map.stageZone);
    private static void OnLoadDoneBeach(Template result) => Map.beach = StageMap.Beach.Park(result, Map.stageZone);
    private static void OnLoadDoneDreamWorld(Template result) => Map.dreamWorld = StageMap.DreamWorld.Park(result, Map.stageZone);
    private static void OnLoadDoneCity(Template result) => Map.city = StageMap.City.Park(result, Map.stageZone);
    private static void OnLoadDoneNoel(Template result) => Map.noel = StageMap.Noel.Park(result, Map.stageZone);
}
