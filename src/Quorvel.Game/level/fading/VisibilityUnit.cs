namespace Quorvel.MapGenerator;

/// <summary>A piece of the ship that fades while it hides the player from the camera.</summary>
public class VisibilityUnit : BaseObject
{
    /// <summary>Units of one room with the same identifier, 0 or more, form one wall.</summary>
    [Authored] internal int wallId = -1;
    [Authored] internal Renderer[] alwaysVisible = [];
}
