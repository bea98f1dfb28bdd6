namespace Quorvel.MapGenerator;

/// <summary>A door or gate between two rooms.</summary>
public sealed partial class Door : Component
{
    /// <summary>The door the player stands at.</summary>
    public static Door? Current { get; private set; }

    public bool Interactable { get; private set; }
}
