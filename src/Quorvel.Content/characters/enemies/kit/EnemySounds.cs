namespace Quorvel.Content;

/// <summary>What a kind of enemy utters.</summary>
public sealed record EnemyVoice(AudioClipData[] Notice, AudioClipData[] Hurt, AudioClipData Death);

/// <summary>What the enemies share: their common blows and the makings of a voice.</summary>
public static class EnemySounds
{
    public static AudioClipData Swing =>
        field ??= Synth.Clip("Enemy swing", Whoosh(1500, 0.18f), new Layer(Wave.Saw, 170, 110, 0.14f, 0.3f)).At(0.3f);

    public static AudioClipData Thud => field ??= Synth.Clip(
        "Thud", new Layer(Wave.Sine, 130, 48, 0.24f), new Layer(Wave.Rumble, 700, 140, 0.2f, 0.7f),
        new Layer(Wave.Metal, 210, 190, 0.3f, 0.25f)).At(0.45f);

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

    /// <summary>The rush of air before a blow lands.</summary>
    internal static Layer Whoosh(float pitch, float seconds) =>
        new(Wave.Hiss, pitch, pitch * 0.35f, seconds) { Attack = 0.02f, Decay = 1.6f };
}
