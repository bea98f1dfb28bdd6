/*
 * Raises the special enemy count on the open ships one layer past the signal. PrepareEffect draws
 * a single number, and ApplyEffect adds it to each of those ships, leaves a note on each and saves
 * the campaign once at the end.
 */
namespace Quorvel.Gameplay;

/// <summary>Puts more special enemies on every reachable ship of the next layer.</summary>
public sealed class SpecialEnemiesSignalEffect : SignalEffect
{
    [Authored] internal int enemiesMin = 1;
    [Authored] internal int enemiesMax = 10;
    [Authored] internal string displayTextNegative = "The next Node contains an increased number of Special Enemies";
    [Authored] internal string nodeDisplayTextNegative = "This Node contains an increased number of Special Enemies.";

    private int _enemiesChange;

    public override string DisplayText => displayTextNegative;

    public override bool IsPositive => false;

    public override bool WouldBePositive(int effectSize) => false;

    /// <summary>
    /// The size is offered to the text as {0}, which the default wording does not use.
    /// </summary>
    public override string GetNodeDisplayText(int effectSize) => Format(nodeDisplayTextNegative, effectSize);

    public override void PrepareEffect()
    {
        _enemiesChange = Random.NextInclusive(enemiesMin, enemiesMax);
        Log.Info($"SpecialEnemiesSignalEffect prepared enemies:{_enemiesChange}");
    }

    public override void ApplyEffect()
    {
        Log.Info($"Clicked node position: {SignalPosition}");
        var nextLayer = SignalPosition.Layer + 1;
        // The same layer is given as both bounds, which limits the change to that one layer.
        foreach (var node in CurrentCampaign.GetOpenNodes(nextLayer, nextLayer))
        {
            // Saturating, so a very large count stays at the limit instead of wrapping to a
            // negative number.
            node.SpecialEnemies = Scalar.AddSaturating(node.SpecialEnemies, _enemiesChange);
            node.AddNodeSignalEffect(new NodeSignalEffect(Id, _enemiesChange));
            Log.Info($"Found campaignNode to apply special enemies effect to, position:{node.Position}, "
                + $"special-enemies-change:{_enemiesChange}, new node special-enemies:{node.SpecialEnemies}");
        }

        SaveChangedNodes();
    }
}
