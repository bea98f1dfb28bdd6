namespace Quorvel.Audio;

/// <summary>A sound and the point of an animation state at which it plays.</summary>
public sealed record TimedSound(AudioClipData AudioClip, float AnimationNormalizedTime);

/// <summary>Plays sounds at set points of an animation state, each at most once a visit.</summary>
public sealed class AnimationSoundTimed : StateBehaviour
{
    [Authored] internal TimedSound[] timedSounds = [];

    private TimedSound[]? _timedSounds;
    private int _next;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        _timedSounds ??= [.. timedSounds.OrderBy(sound => sound.AnimationNormalizedTime)];
        _next = 0;
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        while (_next < _timedSounds?.Length && state.NormalizedTime >= _timedSounds[_next].AnimationNormalizedTime)
        {
            AudioManager.Play(_timedSounds[_next++].AudioClip);
        }
    }
}
