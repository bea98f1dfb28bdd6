namespace Quorvel.MapGenerator;

/// <summary>What a side room holds. Saved by number.</summary>
public enum SpecialRoomType
{
    Infirmary = 0,
    Workshop = 1,
}
