/*
 * Each clip is mixed from Synth layers when first asked for and then kept, so doors of different
 * security levels share one clip. The door and gate clips use the same four waves in the same
 * order, while the three scan clips go only to doors of the scanning level.
 */
namespace Quorvel.Content;

/// <summary>Bolts, air and motors; the scanner's alarm, warble and all-clear.</summary>
public static class DoorSounds
{
    public static AudioClipData DoorOpen => field ??= Synth.Clip(
        "Door open",
        new Layer(Wave.Metal, 320, 260, 0.12f, 0.5f),
        new Layer(Wave.Hiss, 3200, 1200, 0.4f, 0.6f) { Attack = 0.03f },
        new Layer(Wave.Saw, 90, 140, 0.32f, 0.3f) { At = 0.04f, Decay = 0.8f },
        new Layer(Wave.Rumble, 200, 90, 0.16f, 0.7f) { At = 0.33f }).At(0.4f);

    public static AudioClipData GateOpen => field ??= Synth.Clip(
        "Gate open",
        new Layer(Wave.Metal, 180, 150, 0.2f, 0.6f),
        new Layer(Wave.Hiss, 2400, 700, 0.55f, 0.5f) { Attack = 0.04f },
        new Layer(Wave.Saw, 55, 85, 0.36f, 0.45f) { At = 0.04f, Decay = 0.6f },
        new Layer(Wave.Rumble, 150, 60, 0.3f) { At = 0.35f }).At(0.45f);

    /// <summary>
    /// The square layer is given twice, the second time with At = 0.4, so a change to the tone must
    /// be made in both.
    /// </summary>
    public static AudioClipData ScanStart => field ??= Synth.Clip(
        "Scan start",
        new Layer(Wave.Square, 440, 620, 0.3f, 0.6f) { Decay = 0.5f },
        new Layer(Wave.Square, 440, 620, 0.3f, 0.6f) { At = 0.4f, Decay = 0.5f },
        new Layer(Wave.Rumble, 140, 70, 0.7f, 0.6f)).At(0.35f);

    /// <summary>
    /// Pitch starts and ends alike and Decay is 0, so the sound doesn't drop or slide where the
    /// loop repeats.
    /// </summary>
    public static AudioClipData Scanning => field ??= Synth.Loop(
        "Scanning",
        new Layer(Wave.Sine, 520, 520, 2, 0.5f) { Decay = 0, Vibrato = (2, 0.12f), Tremolo = (8, 0.6f) },
        new Layer(Wave.Triangle, 130, 130, 2, 0.5f) { Decay = 0 }).At(0.18f, loop: true);

    public static AudioClipData ScanCompleted =>
        field ??= Synth.Clip("Scan completed", Synth.Notes(Wave.Triangle, 0.09f, 0.35f, 587, 740, 1175)).At(0.4f);
}
