namespace Quorvel.Content;

/// <summary>Plays a sound whenever its object is shown.</summary>
public sealed class ShowSound : Component
{
    [Authored] internal AudioClipData sound = null!;

    protected override void OnEnable() => AudioManager.Play(sound);
}
