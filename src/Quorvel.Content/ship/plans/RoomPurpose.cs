namespace Quorvel.Content;

/// <summary>What the crew used a room for, which decides how it is dressed and lit.</summary>
public enum RoomPurpose
{
    Corridor,
    Airlock,
    Hold,
    Mess,
    Engine,
    Laboratory,
    Bunks,
    Hydroponics,
    Bridge,
    Cryo,
    Servers,
    Infirmary,
    Workshop,
    Hangar,
}
