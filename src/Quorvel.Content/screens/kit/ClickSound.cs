namespace Quorvel.Content;

/// <summary>Gives every button and toggle its click.</summary>
internal sealed class ClickSound : Component
{
    public static AudioClipData[] Clicks => field ??= Synth.Variants(
        "Click",
        3,
        new Layer(Wave.Sine, 1250, 820, 0.06f, 0.7f),
        new Layer(Wave.Hiss, 6000, 3000, 0.02f, 0.3f)).At(0.25f);

    protected override void OnEnable() => Selectable.AnyClicked += Play;

    protected override void OnDisable() => Selectable.AnyClicked -= Play;

    // The fighting controls have the sounds of what they do.
    private static void Play(Selectable control)
    {
        if (control.GetComponent<OnScreenButton>() == null)
        {
            AudioManager.PlayRandomClip(Clicks);
        }
    }
}
