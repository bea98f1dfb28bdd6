namespace Quorvel.Content;

/// <summary>One attack state of a weapon, with the times that the rules need.</summary>
/// <param name="Set">Its combo, from 0.</param>
/// <param name="Step">Its place in the combo, from 1.</param>
/// <param name="Beat">Seconds until the next swing may begin.</param>
public sealed record Swing(int Set, int Step, bool IsFinisher, float Beat, Stroke Stroke)
{
    private const float RecoverySeconds = 0.3f;
    private const float ShareOfBeatBeforeStrike = 0.52f;

    public string StateName => $"Attack_{Set}_{Step}";

    /// <summary>With the whole recovery, which a further press or the stick cuts short.</summary>
    public float Seconds => Beat + RecoverySeconds;

    /// <summary>The normalized time at which the weapon passes straight ahead.</summary>
    public float StrikeTime => ChainTime * ShareOfBeatBeforeStrike;

    /// <summary>The normalized time from which it may be left.</summary>
    public float ChainTime => Beat / Seconds;

    public bool IsSweep => Stroke.IsSweep;

    public bool IsSpin => Stroke.IsSpin;
}
