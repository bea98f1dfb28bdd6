/*
 * Makes the sounds of guns and melee weapons from synthesised layers. Gun sounds are fixed, so
 * they are built once and kept. Swing and Impact depend on the weapon and its weight, so each call
 * makes new clips, which Synth.Clips also holds; a caller should keep the result instead of asking
 * again.
 */
namespace Quorvel.Content;

/// <summary>Swings, blows and shots. A weapon's weight, from 0 to 1, lowers and lengthens its sounds.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// How long before the strike a swing's sound starts.
    /// </summary>
    private const float SwingLeadSeconds = 0.11f;

    public static AudioClipData[] Shot => field ??= Synth.Variants(
        "Shot", 3,
        new Layer(Wave.Hiss, 4200, 900, 0.09f, 0.9f),
        new Layer(Wave.Sine, 240, 55, 0.16f, 1),
        new Layer(Wave.Metal, 760, 700, 0.12f, 0.3f),
        new Layer(Wave.Hiss, 5200, 3800, 0.14f, 0.18f) { At = 0.1f, Attack = 0.03f }).At(0.5f);

    public static AudioClipData[] Empty => field ??= Synth.Variants(
        "Empty gun", 2,
        new Layer(Wave.Metal, 1900, 1800, 0.035f, 1),
        new Layer(Wave.Metal, 1300, 1250, 0.05f, 0.7f) { At = 0.06f }).At(0.3f);

    /// <summary>Played as the swing begins, and delayed so that it swells just before the strike.</summary>
    internal static AudioClipAsset Swing(WeaponType weapon, Swing swing, float weight)
    {
        // Later steps raise the pitch, later sets lower it, and a finisher drops it to 0.6. At
        // weight 0.5, step 1 of set 0 gives 1475 * 1.12 = 1652 Hz.
        var pitch = Scalar.Lerp(2300, 650, weight) * (1 + 0.12f * swing.Step - 0.07f * swing.Set) * (swing.IsFinisher ? 0.6f : 1);
        var seconds = Scalar.Lerp(0.17f, 0.3f, weight) * (swing.IsFinisher ? 1.3f : 1);
        var air = new Layer(Wave.Hiss, pitch * 1.3f, pitch * 0.5f, seconds, 1) { Attack = seconds * 0.4f, Decay = 2 };
        var voice = WeaponKinds.Of(weapon).SwingVoice(seconds, weight);
        // StrikeTime is a share of the swing: 0.8 s with a strike at 0.5 waits 0.4 - 0.11 = 0.29
        // s. A strike earlier than the lead would give a negative delay, so it starts at once.
        var delay = MathF.Max(0, swing.Seconds * swing.StrikeTime - SwingLeadSeconds);
        return Synth.Clip($"{weapon} {swing.StateName}", air, voice).At(swing.IsFinisher ? 0.38f : 0.28f, delay).AsAsset();
    }

    /// <summary>The low rush under most swings, louder as the weapon is heavier.</summary>
    internal static Layer Rumble(float seconds, float weight) =>
        new(Wave.Rumble, 360, 140, seconds, weight * 0.7f) { Attack = seconds * 0.4f };

    /// <summary>
    /// At weight 0.5 the thump falls from 175 to 45 Hz over 0.17 s and plays at volume 0.51.
    /// </summary>
    internal static AudioClipData[] Impact(WeaponType weapon, float weight) => Synth.Variants(
        $"{weapon} impact", 3,
        new Layer(Wave.Sine, Scalar.Lerp(230, 120, weight), 45, Scalar.Lerp(0.1f, 0.24f, weight), 1),
        new Layer(Wave.Rumble, Scalar.Lerp(2200, 800, weight), 220, 0.11f, 0.9f),
        new Layer(Wave.Metal, Scalar.Lerp(1500, 330, weight), Scalar.Lerp(1400, 300, weight), 0.14f, 0.25f) { Decay = 4 },
        new Layer(Wave.Crackle, 2400, 1100, 0.16f, 0.35f) { At = 0.015f }).At(0.45f + 0.12f * weight);
}
