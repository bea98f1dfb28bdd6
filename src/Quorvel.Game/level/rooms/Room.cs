namespace Quorvel.MapGenerator;

/// <summary>One placed room or corridor.</summary>
public sealed partial class Room : Component
{
    public bool Entrance { get; set; }
    public bool Objective { get; set; }
    public bool Escape { get; set; }
    public List<Transform> NavPoints { get; } = [];
}
