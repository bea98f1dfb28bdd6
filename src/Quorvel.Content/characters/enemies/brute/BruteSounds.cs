namespace Quorvel.Content;

/// <summary>What a brute sounds like: a slow throat, and blows that shake the deck.</summary>
internal static class BruteSounds
{
    public static EnemyVoice Voice => field ??= EnemySounds.Throat("Brute", pitch: 62, volume: 0.5f, drawl: 1.6f);

    public static AudioClipData HeavySwing =>
        field ??= Synth.Clip("Heavy swing", EnemySounds.Whoosh(700, 0.32f), new Layer(Wave.Rumble, 260, 90, 0.3f)).At(0.42f);

    public static AudioClipData Quake => field ??= Synth.Clip(
        "Quake",
        new Layer(Wave.Sine, 95, 30, 0.6f),
        new Layer(Wave.Rumble, 600, 60, 0.8f, 0.9f),
        new Layer(Wave.Metal, 120, 104, 0.7f, 0.35f),
        new Layer(Wave.Crackle, 1800, 900, 0.5f, 0.3f) { At = 0.08f }).At(0.6f);
}
