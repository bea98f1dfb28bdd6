namespace Quorvel.Campaign;

/// <summary>The line shown when a choice changed nothing.</summary>
public sealed class NoSignalEffect : SignalEffect
{
    public override string DisplayText => "No effects";

    public override bool IsPositive => true;
}
