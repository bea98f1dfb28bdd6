namespace Quorvel.Gameplay.Abilities;

/// <summary>What the active skills have in common: a cast, and a stun.</summary>
public abstract class CastSkillSO : BaseSkillSO
{
    /// <summary>The point of the cast animation, from 0 to 1, at which the skill takes effect.</summary>
    public float VFXReleaseTimeInAnim { get; set; } = 0.5f;

    public float StunDuration { get; set; }

    /// <summary>Played as the cast begins.</summary>
    public AudioClipData[] CastSounds { get; set; } = [];

    public override IEnumerable<(string Label, string Value)> GetCustomDisplayData() => [Row("Stun Time", StunDuration)];
}
