namespace Quorvel.Content;

/// <summary>What levels ask of the player.</summary>
public static class MapObjectives
{
    private const string File = "ship/objectives.json";

    public static ClearRoomObjective ClearRoom =>
        field ??= new ClearRoomObjective { roomPrefabs = RoomTemplates.For(RoomRole.ClearRoom) }.Fill(File, "clearRoom");

    public static ClearMapObjective ClearMap => field ??= new ClearMapObjective().Fill(File, "clearMap");

    public static ExplosiveCargoObjective ExplosiveCargo =>
        field ??= new ExplosiveCargoObjective { roomPrefabs = RoomTemplates.For(RoomRole.Cargo) }.Fill(File, "explosiveCargo");

    public static DistressSignalObjective DistressSignal =>
        field ??= new DistressSignalObjective { roomPrefabs = RoomTemplates.For(RoomRole.Distress) }.Fill(File, "distressSignal");

    /// <summary>Handmade levels take the first, and the developer panel counts on the order: room, map, cargo, distress.</summary>
    public static MapObjective[] All => [ClearRoom, ClearMap, ExplosiveCargo, DistressSignal];
}
