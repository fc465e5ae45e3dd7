using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

// Reading level N from its level object "Level" + N; only the level switched on is found.
public sealed partial class PessengerPick
{
    private SceneObject? LevelObject(int levelNum)
    {
        string name = ObjectNames.Level(levelNum);
        foreach (var level in FindAllWithTag(GameTags.Level))
            if (level.Name == name) return level;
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
