namespace Quorvel.MapGenerator.Objectives;

/// <summary>What has to be done to clear a ship. Saved by number.</summary>
public enum MapObjectiveType
{
    ClearMap = 0,
    ClearRoom = 1,
    ExplosiveCargo = 2,
    DistressSignal = 3,
}
