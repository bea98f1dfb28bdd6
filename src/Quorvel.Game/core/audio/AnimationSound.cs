namespace Quorvel.Audio;

/// <summary>Plays one of its clips when an animation state is entered, or again and again while it lasts.</summary>
public sealed class AnimationSound : StateBehaviour
{
    [Authored] internal AudioClipData[] audioClips = [];
    [Authored] internal bool loop;
    [Authored] internal float loopRepeatRate;

    private float nextLoopRepeatTime;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        if (!loop)
        {
            AudioManager.PlayRandomClip(audioClips);
        }
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (loop && Clock.Time >= nextLoopRepeatTime)
        {
            AudioManager.PlayRandomClip(audioClips);
            nextLoopRepeatTime = Clock.Time + loopRepeatRate;
        }
    }
}
