using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

// Reading level N from its level object "Level" + N; only the level switched on is found.
public sealed partial class PessengerPick
{
    // Asked every frame by the map: the kept list and the name compared in place make no garbage.
    private readonly List<SceneObject> levelObjects = new();

    private SceneObject? LevelObject(int levelNum)
    {
        Scenes.FindAllWithTag(GameTags.Level, levelObjects);
        foreach (var level in levelObjects)
            if (ObjectNames.IsLevel(level.Name, levelNum)) return level;
        return null;
    }

    private Location? LevelLocation(int levelNum) => LevelObject(levelNum)?.Get<Location>();

    public int TotalPassengerCount(int levelNum) => LevelObject(levelNum)?.Get<TimerReduce>()?.totalPassengerCount ?? 0;
    public List<SceneObject>? FetchingPickUp_Loc(int levelNum) => LevelLocation(levelNum)?.FetchPickupLoc();
    public List<SceneObject>? FetchingDropUp_Loc(int levelNum) => LevelLocation(levelNum)?.FetchDropLoc();
    public List<SceneObject>? FetchingParkUp_Loc(int levelNum) => LevelLocation(levelNum)?.FetchParkLoc();
    public List<SceneObject>? FetchingPassengers_Obj(int levelNum) => LevelLocation(levelNum)?.FetchPassengerObj();
    public bool CheckIfItsFemales(int levelNum) => LevelLocation(levelNum)?.isFemales ?? false;
    public bool CheckIfCarPark(int levelNum) => LevelLocation(levelNum)?.parkFeature ?? false;
}
