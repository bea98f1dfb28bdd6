/*
 * Changes the container count on open ships in the layers after the signal. PrepareEffect draws
 * the change and the number of layers and keeps them in fields, which DisplayText then announces
 * and ApplyEffect uses, so it has to run first. Each ship touched also gets a note with this
 * effect's id and the change, from which GetNodeDisplayText can word its message later.
 */
namespace Quorvel.Gameplay;

/// <summary>Adds or removes loot containers on every reachable ship of the next few layers.</summary>
public sealed class ContainerSignalEffect : SignalEffect
{
    private const int ChangeInPlaceOfZero = 2;

    [Authored] internal int containersMin = -10;
    [Authored] internal int containersMax = 10;
    [Authored] internal int nodesMin = 1;
    [Authored] internal int nodesMax = 10;
    [Authored] internal string displayTextPositive = "You find {0} more containers during next {1} Nodes.";
    [Authored] internal string displayTextNegative = "You find {0} less containers during next {1} Nodes.";
    [Authored] internal string nodeDisplayTextPositive = "You find {0} more containers in this node.";
    [Authored] internal string nodeDisplayTextNegative = "You find {0} less containers in this node.";

    private int _containerChange;
    /// <summary>
    /// Counts layers, not ships: one layer may hold several open ships, and all of them are
    /// changed.
    /// </summary>
    private int _nodes;

    public override string DisplayText =>
        Format(IsPositive ? displayTextPositive : displayTextNegative, Math.Abs(_containerChange), _nodes);

    public override bool IsPositive => WouldBePositive(_containerChange);

    public override bool WouldBePositive(int effectSize) => effectSize > 0;

    public override string GetNodeDisplayText(int effectSize) =>
        Format(WouldBePositive(effectSize) ? nodeDisplayTextPositive : nodeDisplayTextNegative, Math.Abs(effectSize));

    public override void PrepareEffect()
    {
        var draw = Random.NextInclusive(containersMin, containersMax);
        // A draw of 0 would announce a change of nothing, so it becomes 2 more containers.
        _containerChange = draw == 0 ? ChangeInPlaceOfZero : draw;
        _nodes = Random.NextInclusive(nodesMin, nodesMax);
        // Layers count from 0, so with 10 layers and the signal on layer 6, 10 - 6 - 1 = 3 remain:
        // 7, 8 and 9. A draw of 5 is cut to 3, and the text announces 3.
        var layersLeft = CurrentCampaign.Layers - SignalPosition.Layer - 1;
        if (_nodes > layersLeft)
        {
            _nodes = layersLeft;
            Log.Info($"Capping nodes to {_nodes} in order not to go beyond the current campaign boundary.");
        }

        Log.Info($"ContainerSignalEffect prepared containers:{_containerChange}, nodes:{_nodes}");
    }

    public override void ApplyEffect()
    {
        foreach (var node in CurrentCampaign.GetOpenNodes(SignalPosition.Layer + 1, SignalPosition.Layer + _nodes))
        {
            // The count stops at 0: 3 containers with a change of -5 become 0, while the note
            // still records -5.
            node.LootContainers = Math.Max(0, node.LootContainers + _containerChange);
            node.AddNodeSignalEffect(new NodeSignalEffect(Id, _containerChange));
            Log.Info($"Found campaignNode to apply container effect to, position:{node.Position}, "
                + $"container-change:{_containerChange}, new node containers:{node.LootContainers}");
        }

        SaveChangedNodes();
    }
}
