namespace Quorvel.MapGenerator;

/// <summary>The side rooms of one kind.</summary>
public sealed record SpecialRoomPrefabCollection(SpecialRoomType SpecialRoomType, Room[] Prefabs);
