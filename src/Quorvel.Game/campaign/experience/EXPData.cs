namespace Quorvel.EXP;

/// <summary>The saved totals of the character or of one weapon. A new level does not reset the experience.</summary>
public sealed class EXPData
{
    public int EXP { get; set; }

    public int Level { get; set; } = 1;

    public override string ToString() => $"EXPData exp:{EXP}, level:{Level}";
}
