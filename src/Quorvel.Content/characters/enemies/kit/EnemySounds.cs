namespace Quorvel.Content;

/// <summary>What a kind of enemy utters.</summary>
public sealed record EnemyVoice(AudioClipData[] Notice, AudioClipData[] Hurt, AudioClipData Death);

/// <summary>The voices of the enemies, their blows, and the cues of their telegraphs.</summary>
public static class EnemySounds
{
    private static readonly EnemyVoice?[] workers = new EnemyVoice?[3];

    public static AudioClipData CounterCue => field ??= Synth.Clip(
        "Counter cue", new Layer(Wave.Metal, 1750, 1750, 0.22f), new Layer(Wave.Sine, 2620, 2620, 0.14f, 0.5f) { At = 0.04f }).At(0.26f);

    public static AudioClipData DangerCue => field ??= Synth.Clip(
        "Danger cue", new Layer(Wave.Square, 233, 220, 0.26f) { Tremolo = (22, 0.7f), Decay = 1 },
        new Layer(Wave.Saw, 330, 311, 0.26f, 0.5f)).At(0.2f);

    public static AudioClipData Swing =>
        field ??= Synth.Clip("Enemy swing", Whoosh(1500, 0.18f), new Layer(Wave.Saw, 170, 110, 0.14f, 0.3f)).At(0.3f);

    public static AudioClipData HeavySwing =>
        field ??= Synth.Clip("Heavy swing", Whoosh(700, 0.32f), new Layer(Wave.Rumble, 260, 90, 0.3f)).At(0.42f);

    public static AudioClipData Thud => field ??= Synth.Clip(
        "Thud", new Layer(Wave.Sine, 130, 48, 0.24f), new Layer(Wave.Rumble, 700, 140, 0.2f, 0.7f),
        new Layer(Wave.Metal, 210, 190, 0.3f, 0.25f)).At(0.45f);

    public static AudioClipData Quake => field ??= Synth.Clip(
        "Quake",
        new Layer(Wave.Sine, 95, 30, 0.6f),
        new Layer(Wave.Rumble, 600, 60, 0.8f, 0.9f),
        new Layer(Wave.Metal, 120, 104, 0.7f, 0.35f),
        new Layer(Wave.Crackle, 1800, 900, 0.5f, 0.3f) { At = 0.08f }).At(0.6f);

    public static AudioClipAsset Baton => field ??= Synth.Clip(
        "Baton", Whoosh(2200, 0.14f), new Layer(Wave.Square, 120, 100, 0.2f, 0.6f) { Tremolo = (60, 0.8f) },
        new Layer(Wave.Crackle, 3800, 2600, 0.22f, 0.7f))
        .At(0.34f).AsAsset();

    public static AudioClipAsset Saw => field ??= Synth.Clip(
        "Saw", new Layer(Wave.Saw, 620, 380, 0.42f) { Vibrato = (38, 0.05f), Decay = 1.2f }, new Layer(Wave.Hiss, 4200, 2400, 0.36f, 0.5f))
        .At(0.32f).AsAsset();

    public static EnemyVoice Brute => field ??= Throat("Brute", pitch: 62, volume: 0.5f, drawl: 1.6f);

    public static EnemyVoice Android => field ??= new(
        Synth.Variants("Android alarm", 2, Synth.Notes(Wave.Square, 0.09f, 0.1f, 660, 494, 880)).At(0.2f),
        Synth.Variants(
            "Android hit", 3, new Layer(Wave.Metal, 540, 500, 0.22f), new Layer(Wave.Crackle, 3200, 2000, 0.16f, 0.7f),
            new Layer(Wave.Square, 900, 300, 0.07f, 0.3f)).At(0.38f),
        Synth.Clip(
            "Android death", new Layer(Wave.Square, 700, 45, 0.9f) { Tremolo = (16, 0.6f), Decay = 1 },
            new Layer(Wave.Crackle, 3000, 1200, 0.7f, 0.6f),
            new Layer(Wave.Metal, 170, 150, 0.5f, 0.8f) { At = 0.5f }).At(0.42f));

    /// <summary>A groan, a gurgle and a shriek, by stage.</summary>
    public static EnemyVoice Worker(int stage) =>
        workers[stage] ??= Throat($"Worker{stage + 1}", pitch: stage switch { 0 => 135, 1 => 100, _ => 260 }, volume: 0.36f);

    /// <summary>The voice of anything with lungs full of Mold.</summary>
    /// <param name="drawl">Lengthens every sound.</param>
    public static EnemyVoice Throat(string name, float pitch, float volume, float drawl = 1)
    {
        Layer Cords(float from, float to, float seconds) =>
            new(Wave.Saw, pitch * from, pitch * to, seconds * drawl)
            {
                Attack = 0.04f,
                Decay = 1.3f,
                Vibrato = (27, 0.07f),
                Tremolo = (34, 0.45f)
            };
        Layer Breath(float seconds) => new(Wave.Hiss, pitch * 7, pitch * 4, seconds * drawl, 0.4f) { Attack = 0.05f };
        var wet = new Layer(Wave.Crackle, 900, 420, 0.2f, 0.7f);
        var smack = new Layer(Wave.Rumble, 900, 160, 0.11f, 1.3f);
        return new EnemyVoice(
            Synth.Variants($"{name} notice", 3, Cords(0.85f, 1.35f, 0.5f), Breath(0.55f)).At(volume * 0.7f),
            Synth.Variants($"{name} hurt", 3, smack, wet, Cords(1.5f, 1, 0.2f) with { At = 0.03f, Gain = 0.7f }).At(volume),
            Synth.Clip($"{name} death", Cords(1.4f, 0.45f, 0.7f), Breath(0.8f), wet with { Seconds = 0.6f },
                smack with { At = 0.55f }).At(volume * 1.15f));
    }

    private static Layer Whoosh(float pitch, float seconds) =>
        new(Wave.Hiss, pitch, pitch * 0.35f, seconds) { Attack = 0.02f, Decay = 1.6f };
}
