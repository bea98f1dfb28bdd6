/*
 * Pairs the id and size of a signal's effect with the text and sign that the chart lists for it.
 */
namespace Quorvel.Campaign.Signals.Effects;

/// <summary>The note a signal's effect leaves on a ship it changed.</summary>
public sealed record NodeSignalEffect
{
    public NodeSignalEffect(int signalEffectId, int effectSize)
    {
        SignalEffectId = signalEffectId;
        EffectSize = effectSize;
    }

    public int SignalEffectId { get; }

    /// <summary>
    /// Takes part in the record's value equality, so changing it changes the hash code too.
    /// </summary>
    public int EffectSize { get; set; }

    public string? DisplayText { get; set; }

    public bool IsPositive { get; set; }

    public override string ToString() =>
        $"NodeSignalEffect id:{SignalEffectId}, size:{EffectSize}, isPositive:{IsPositive}, displayText:{DisplayText}";
}
