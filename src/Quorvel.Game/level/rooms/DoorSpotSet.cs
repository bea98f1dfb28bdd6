namespace Quorvel.MapGenerator;

/// <summary>The free door spots of a room's main route, or of its sides, and those of them that can pair into a gate.</summary>
internal sealed class DoorSpotSet
{
    private const float MaxGateSpan = 4.1f;

    private readonly List<DoorSpot> _doorSpots;
    private readonly List<DoorSpot> _gateSpots = [];

    public DoorSpotSet(IEnumerable<DoorSpot> spots)
    {
        _doorSpots = [.. spots];
        foreach (var spot in _doorSpots)
        {
            foreach (var other in _doorSpots.Where(other => CanPair(spot, other)))
            {
                spot.AddGateNeighbour(other);
                other.AddGateNeighbour(spot);
                AddGateSpot(spot);
                AddGateSpot(other);
            }
        }
    }

    public bool HasGate => _gateSpots.Count > 0;

    public DoorSpot? Pick(DoorSpot.Type type, bool gate) =>
        Map.Random.Pick((gate ? _gateSpots : _doorSpots).FindAll(spot => spot.type == type));

    /// <summary>Drops a taken spot and its partner. Their other neighbours stay, but only as single doors.</summary>
    public void Spend(DoorSpot spot)
    {
        Drop(spot);
        if (spot.GateNeighbour is { } partner)
        {
            Drop(partner);
        }
    }

    private static bool CanPair(DoorSpot a, DoorSpot b) =>
        a != b && a.WallId == b.WallId && a.SecurityLevel == b.SecurityLevel && Vector3.Distance(a.Position, b.Position) <= MaxGateSpan;

    private void AddGateSpot(DoorSpot spot)
    {
        if (!_gateSpots.Contains(spot))
        {
            _gateSpots.Add(spot);
        }
    }

    private void Drop(DoorSpot spot)
    {
        _doorSpots.Remove(spot);
        _gateSpots.RemoveAll(other => other == spot || spot.GateNeighbours.Contains(other));
    }
}
