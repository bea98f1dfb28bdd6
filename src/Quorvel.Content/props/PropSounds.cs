/*
 * Synthesizes the sounds of props and pickups on first read and keeps them, so that readers share
 * one clip or array. PropBuilder gives Wake and Sleep to every prop it builds as the open and
 * close sounds, while the sound passed in for a station plays from the animator's used state.
 */
namespace Quorvel.Content;

/// <summary>The sounds of containers, stations and pickups.</summary>
public static class PropSounds
{
    public static AudioClipData Wake => field ??= Synth.Clip(
        "Prop wake",
        new Layer(Wave.Triangle, 330, 660, 0.16f, 0.7f) { Attack = 0.03f },
        new Layer(Wave.Hiss, 1500, 3200, 0.2f, 0.3f) { Attack = 0.04f }).At(0.2f);

    public static AudioClipData Sleep => field ??=
        Synth.Clip("Prop sleep", new Layer(Wave.Triangle, 520, 260, 0.16f) { Attack = 0.02f }).At(0.13f);

    /// <summary>
    /// The layers are staggered: the metal comes first, the hiss follows at 0.05 seconds and the
    /// rumble at 0.24. The hiss lasts 0.45, so it is still sounding when the rumble starts.
    /// </summary>
    public static AudioClipData[] Unlatch => field ??= Synth.Variants(
        "Container", 3,
        new Layer(Wave.Metal, 420, 400, 0.14f, 0.7f),
        new Layer(Wave.Hiss, 4200, 1400, 0.45f, 0.7f) { At = 0.05f, Attack = 0.02f },
        new Layer(Wave.Rumble, 380, 110, 0.2f, 1) { At = 0.24f }).At(0.42f);

    public static AudioClipData[] Heal => field ??= Synth.Variants(
        "Heal", 1,
        [new Layer(Wave.Hiss, 1200, 4200, 0.6f, 0.35f) { Attack = 0.15f }, .. Synth.Notes(Wave.Sine, 0.1f, 0.6f, 440, 554, 659, 880)]).At(0.38f);

    public static AudioClipData[] Workbench => field ??= Synth.Variants(
        "Workbench", 1,
        new Layer(Wave.Saw, 140, 420, 0.35f, 0.4f) { Attack = 0.05f, Tremolo = (30, 0.5f) },
        new Layer(Wave.Crackle, 2600, 3400, 0.4f, 0.7f) { At = 0.15f },
        new Layer(Wave.Metal, 700, 690, 0.4f, 0.6f) { At = 0.45f }).At(0.35f);

    public static AudioClipData[] Terminal => field ??=
        Synth.Variants("Terminal", 2, Synth.Notes(Wave.Square, 0.06f, 0.07f, 990, 1320, 880, 1180, 1480)).At(0.16f);

    public static AudioClipData[] Pickup => field ??=
        Synth.Variants("Pickup", 4, Synth.Notes(Wave.Triangle, 0.05f, 0.16f, 880, 1320)).At(0.25f);
}
