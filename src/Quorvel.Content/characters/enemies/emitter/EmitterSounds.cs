namespace Quorvel.Content;

/// <summary>What the Emitter sounds like: wet wheezes, the hiss of its breath and the bubbling of its clouds.</summary>
internal static class EmitterSounds
{
    public static EnemyVoice Voice => field ??= EnemySounds.Throat("Emitter", pitch: 190, volume: 0.32f, drawl: 1.35f);

    /// <summary>The long draw of air that gives the breath away.</summary>
    public static AudioClipAsset Inhale => field ??= Synth.Clip(
        "Emitter inhale",
        new Layer(Wave.Hiss, 700, 2100, 0.85f) { Attack = 0.5f, Decay = 6 },
        new Layer(Wave.Saw, 95, 140, 0.8f, 0.35f) { Attack = 0.4f, Decay = 5, Vibrato = (9, 0.06f) },
        new Layer(Wave.Crackle, 1400, 2000, 0.7f, 0.3f) { Attack = 0.3f }).At(0.34f).AsAsset();

    public static AudioClipAsset Exhale => field ??= Synth.Clip(
        "Emitter exhale",
        new Layer(Wave.Hiss, 2600, 900, 1.2f) { Attack = 0.03f, Decay = 1.4f },
        new Layer(Wave.Rumble, 420, 180, 1.0f, 0.5f) { Attack = 0.05f, Decay = 1.8f },
        new Layer(Wave.Crackle, 3000, 1600, 1.1f, 0.45f) { Tremolo = (13, 0.5f) }).At(0.4f).AsAsset();

    /// <summary>A gurgle deep in the bladder as it readies a cloud.</summary>
    public static AudioClipAsset Gurgle => field ??= Synth.Clip(
        "Emitter gurgle",
        new Layer(Wave.Sine, 150, 260, 0.6f) { Tremolo = (16, 0.8f), Attack = 0.1f },
        new Layer(Wave.Crackle, 700, 500, 0.6f, 0.5f) { Attack = 0.1f },
        new Layer(Wave.Rumble, 300, 200, 0.5f, 0.4f)).At(0.3f).AsAsset();

    /// <summary>A cloud is coughed out: a soft burst and a rising tone, the sound of something mended.</summary>
    public static AudioClipAsset Cloud => field ??= Synth.Clip(
        "Emitter cloud",
        new Layer(Wave.Hiss, 1600, 600, 0.45f) { Decay = 2 },
        new Layer(Wave.Sine, 520, 780, 0.5f, 0.4f) { At = 0.05f, Attack = 0.06f },
        new Layer(Wave.Sine, 780, 1040, 0.4f, 0.25f) { At = 0.12f, Attack = 0.06f }).At(0.3f).AsAsset();
}
