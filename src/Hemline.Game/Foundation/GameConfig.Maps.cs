namespace Hemline.Game.Foundation;

public sealed partial class GameConfig
{
    public void LoadClassroomMap() => LoadMap(StageMap.Classroom, (map, copy) => map.classRoom = copy);
    public void LoadBeachMap() => LoadMap(StageMap.Beach, (map, copy) => map.beach = copy);
    public void LoadDreamMap() => LoadMap(StageMap.DreamWorld, (map, copy) => map.dreamWorld = copy);
    public void LoadCityMap() => LoadMap(StageMap.City, (map, copy) => map.city = copy);
    public void LoadNoelMap() => LoadMap(StageMap.Noel, (map, copy) => map.noel = copy);

    private static void LoadMap(StageMap stage, Action<MapManager, Node> store)
    {
        var map = MapManager.ins;
        World.Assets.Load<Template>(stage.Key, map, template => store(map, stage.Park(template, map.stageZone)));
    }
}
