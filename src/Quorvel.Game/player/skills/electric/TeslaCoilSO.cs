/*
 * TeslaCoil waits Interval between ticks until Duration is over, so the defaults of 8 and 1 give
 * about eight ticks. A tick that finds no enemy within Range passes without a strike.
 */
namespace Quorvel.Gameplay.Abilities;

public sealed class TeslaCoilSO : CastSkillSO
{
    public float Duration { get; set; } = 8;

    /// <summary>Seconds between two sparks.</summary>
    public float Interval { get; set; } = 1;

    public float Range { get; set; } = 2.5f;
    public float VFXTickDuration { get; set; } = 0.2f;
    public string StartPositionReferenceID { get; set; } = "PlayerSpine";

    [Authored] public ElectricStrike VFXPrefab { get; set; } = null!;
    [Authored] public ElectricBurst IgnitionPrefab { get; set; } = null!;

    /// <summary>Stands at the character's feet while the coil runs.</summary>
    [Authored] public ParticleSystem AuraPrefab { get; set; } = null!;

    /// <summary>
    /// Puts the duration ahead of the rows from the base class.
    /// </summary>
    public override IEnumerable<(string Label, string Value)> GetCustomDisplayData() =>
        [Row("Duration", Duration), .. base.GetCustomDisplayData()];
}
