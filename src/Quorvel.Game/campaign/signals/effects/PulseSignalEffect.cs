namespace Quorvel.Campaign;

/// <summary>Lets the Mold take extra steps, as many of them as it has room for.</summary>
public sealed class PulseSignalEffect : SignalEffect
{
    [Authored] internal int pulsesMin = 1;
    [Authored] internal int pulsesMax = 3;

    private int _pulseCount;

    public override string DisplayText => $"The Mold pulses, overtaking {_pulseCount} additional ships.";

    public override bool IsPositive => false;

    public override void PrepareEffect() => _pulseCount =
        MoldPulseManager.Instance.GetPossiblePulsesCount(ignoreFirstNodeRule: true, Random.NextInclusive(pulsesMin, pulsesMax));

    public override bool CanBeExecuted() => _pulseCount > 0;

    public override void ApplyEffect() => MoldPulseManager.Instance.AddPulseSegments(_pulseCount, ignoreFirstNodeRule: true);
}
