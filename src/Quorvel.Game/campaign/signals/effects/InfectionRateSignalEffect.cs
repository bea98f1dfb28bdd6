/*
 * Shifts the infection rate of randomly picked open ships anywhere beyond the signal's layer.
 * PrepareEffect draws the percentage and the number of ships, capped by how many there are.
 * ApplyEffect looks the ships up again, shuffles them and changes the first few. The change stays
 * in whole percent for the texts and the notes, and is turned into a fraction for the ship itself.
 */
namespace Quorvel.Gameplay;

/// <summary>Raises or lowers the infection of a few random ships ahead. Their enemy counts stay as they are.</summary>
public sealed class InfectionRateSignalEffect : SignalEffect
{
    private const int PercentInPlaceOfZero = 10;

    [Authored] internal int nodesMin = 1;
    [Authored] internal int nodesMax = 4;
    [Authored] internal int infectionRateMin = -40;
    [Authored] internal int infectionRateMax = 40;
    [Authored] internal string displayTextPositive = "Infection level on {0} random Nodes has been reduced by {1}.";
    [Authored] internal string displayTextNegative = "Infection level on {0} random Nodes has been increased by {1}.";
    [Authored] internal string nodeDisplayTextPositive = "Infection level on this Node has been reduced by {0}";
    [Authored] internal string nodeDisplayTextNegative = "Infection level on this Node has been increased by {0}";

    // Kept in whole percent, so that the note on a ship never differs by one from what the signal announced.
    private int _percentChange;
    /// <summary>
    /// Counts ships, wherever they lie ahead, and not layers.
    /// </summary>
    private int _nodes;

    public override string DisplayText =>
        Format(IsPositive ? displayTextPositive : displayTextNegative, _nodes, AsPercent(_percentChange));

    public override bool IsPositive => WouldBePositive(_percentChange);

    /// <summary>
    /// The fraction that AddMoldPercentage is given: -25 percent becomes -0.25.
    /// </summary>
    private float InfectionRateChange => _percentChange / 100f;

    /// <summary>
    /// Less infection is good news, so the sign is the reverse of the container and health effects:
    /// -25 reads as "reduced by 25%".
    /// </summary>
    public override bool WouldBePositive(int effectSize) => effectSize < 0;

    public override string GetNodeDisplayText(int effectSize) =>
        Format(WouldBePositive(effectSize) ? nodeDisplayTextPositive : nodeDisplayTextNegative, AsPercent(effectSize));

    public override void PrepareEffect()
    {
        _percentChange = Random.NextInclusive(infectionRateMin, infectionRateMax);
        // A change of 0 is replaced by 10, which counts as an increase and so as bad news.
        if (_percentChange == 0)
        {
            _percentChange = PercentInPlaceOfZero;
            Log.Info("InfectionRateSignalEffect: set _infectionRateChange to 0.1f manually because it was 0.");
        }

        _nodes = Random.NextInclusive(nodesMin, nodesMax);
        var available = FindAvailableNodes().Count;
        // Keeps the announced number true: a draw of 4 with 2 open ships ahead becomes 2. With
        // none ahead it becomes 0 and nothing is changed.
        if (_nodes > available)
        {
            _nodes = available;
            Log.Info($"InfectionRateSignalEffect: Capping nodes to {_nodes} in order not to go beyond the current campaign boundary.");
        }

        Log.Info($"InfectionRateSignalEffect: prepared infectionRateChange:{InfectionRateChange}, nodes:{_nodes}");
    }

    public override void ApplyEffect()
    {
        var nodes = FindAvailableNodes();
        // A Fisher-Yates shuffle: each pass swaps a random entry from the first count into the
        // last place of that range, then shrinks the range. With 3 ships it fills index 2, then
        // index 1, and index 0 is what remains. An entry may be swapped with itself.
        for (var count = nodes.Count; count > 1; count--)
        {
            nodes.Swap(Random.Next(count), count - 1);
        }

        // Taking from the front of the shuffled list gives distinct ships, so none is changed
        // twice by one signal.
        foreach (var node in nodes.Take(_nodes))
        {
            node.AddMoldPercentage(InfectionRateChange);
            // The note stores the whole percent, because its size is an integer and
            // GetNodeDisplayText formats it as one.
            node.AddNodeSignalEffect(new NodeSignalEffect(Id, _percentChange));
            Log.Info($"InfectionRateSignalEffect: Applied to node Capping node position {node.Position} "
                + $"which now has InfectionRate:{node.InfectionRate}.");
        }

        SaveChangedNodes();
    }

    private static string AsPercent(int size) => $"{Math.Abs(size)}%";

    private static List<CampaignNode> FindAvailableNodes()
    {
        // Starts one layer past the signal and runs to the last layer, whose index is Layers - 1.
        var nodes = CurrentCampaign.GetOpenNodes(SignalPosition.Layer + 1, CurrentCampaign.Layers - 1);
        foreach (var node in nodes)
        {
            Log.Info($"InfectionRateSignalEffect: Found available campaignNode to apply container effect to on position:{node.Position}");
        }

        Log.Info($"InfectionRateSignalEffect: Found total of {nodes.Count} available nodes.");
        return nodes;
    }
}
