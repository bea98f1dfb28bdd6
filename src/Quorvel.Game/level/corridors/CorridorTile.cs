namespace Quorvel.MapGenerator;

/// <summary>Marks a stretch of a winding corridor, so that the Mold is painted toward its own middle.</summary>
public sealed class CorridorTile : Component
{
    public Collider[] Colliders { get; private set; } = [];

    protected override void Awake() => Colliders = GetComponentsInChildren<Collider>();
}
