namespace Quorvel.MapGenerator;

/// <summary>Marks a point of free floor on which enemies are placed and to which they stroll.</summary>
public sealed class NavPoint : BaseObject;
