namespace Quorvel.Content;

/// <summary>A room or corridor tile in metres of its own space, ready to be built. Rectangles lie in x and z.</summary>
public sealed class DeckLayout(string name, RoomPurpose purpose)
{
    /// <summary>The edge of a floor module, and the width of a door spot.</summary>
    public const float Module = 4;
    public const float WallThickness = 0.5f;
    public const float WallHeight = 3;

    public string Name => name;

    public RoomPurpose Purpose => purpose;

    public int SecurityLevel { get; init; } = Door.AnyLevel;

    /// <summary>The floor between the walls. These do not overlap.</summary>
    public List<Rect> Floors { get; } = [];

    /// <summary>What carries the floor and the walls.</summary>
    public List<Rect> Slabs { get; } = [];

    public List<WallRun> Walls { get; } = [];

    /// <summary>The corners, each with the wall it fades with.</summary>
    public List<(Vector3 Position, int WallId)> Posts { get; } = [];

    public List<Furnishing> Furniture { get; } = [];
}
