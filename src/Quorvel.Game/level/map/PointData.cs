namespace Quorvel.MapGenerator;

/// <summary>An exit that the next room or corridor attaches to.</summary>
/// <param name="Position">Where the next element's door stands.</param>
/// <param name="Direction">Runs along the wall; see <see cref="Outward"/>.</param>
/// <param name="SecurityLevel">The level of that door, or -1 for any.</param>
/// <param name="IsGate">The door is two spots wide.</param>
/// <param name="FromCorridor">The exit belongs to a corridor, so a room comes next.</param>
public readonly record struct PointData(Vector3 Position, Vector3 Direction, int SecurityLevel, bool IsGate, bool FromCorridor)
{
    /// <summary>The way out through the exit.</summary>
    public Vector3 Outward => new(Direction.Z, Direction.Y, -Direction.X);
}
