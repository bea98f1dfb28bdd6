namespace Quorvel.MapGenerator;

/// <summary>Decides which units stand between the camera and the player.</summary>
public sealed class VisibilityController : Component;
