namespace Quorvel.EXP;

/// <summary>Experience of one source, earned in this level and not yet received.</summary>
public sealed class PendingEXP(EXPSource source)
{
    public EXPSource Source { get; } = source;

    public int Instances { get; set; }

    public int EXP { get; set; }

    public override string ToString() => $"PendingEXP source:{Source}, instances:{Instances}, exp:{EXP}";
}
