namespace Quorvel.Content;

/// <summary>Where in a level a room is used.</summary>
public enum RoomRole
{
    Entrance,
    Ordinary,
    Infirmary,
    Workshop,
    ClearRoom,
    Distress,
    Cargo,
}
