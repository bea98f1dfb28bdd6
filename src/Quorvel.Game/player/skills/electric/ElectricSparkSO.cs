namespace Quorvel.Gameplay.Abilities;

public sealed class ElectricSparkSO : BaseSkillSO
{
    /// <summary>The chance of a spark at full energy.</summary>
    public float MaxReleaseChance { get; set; } = 0.5f;

    public float Range { get; set; } = 6;
    public float VFXDuration { get; set; } = 1;

    /// <summary>The longest chain that can be drawn; more than the jumps.</summary>
    public int MaxSparks { get; set; } = 6;

    /// <summary>Counts the struck unit as the first jump.</summary>
    public bool IsDamagingSource { get; set; }

    [Authored] public LightningBolt JumpVFXPartice { get; set; } = null!;
    public AudioClipData[] Sounds { get; set; } = [];

    public override IEnumerable<(string Label, string Value)> GetCustomDisplayData() =>
        [Row("Release Chance", MaxReleaseChance * 100, "%")];
}
