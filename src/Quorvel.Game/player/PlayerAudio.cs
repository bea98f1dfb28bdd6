/*
 * Plays one-shot sounds from events and footsteps from polling. Awake finds the controller and
 * subscribes to its actions and health. Update decides each frame whether a step is due, from the
 * eased stick deflection, the feet's height and the time since the last step. Shots, dodges and
 * parries also mute the steps for a short while afterwards.
 */
namespace Quorvel.Gameplay.Player;

/// <summary>The character's sounds: footsteps timed by its feet, and one for each swing, dodge, parry, wound and its death.</summary>
public sealed class PlayerAudio : Component
{
    private const float MinStepSpeed = 0.01f;
    private const float StepPosY = 0.05f;
    private const float StepInterval = 0.5f;
    private const float SmallDamageMax = 1.1f;

    /// <summary>Real seconds for which steps stay silent after a shot, dodge or parry.</summary>
    private const float StepsResumeDelay = 0.2f;

    /// <summary>
    /// Played in rotation through _stepIndex, so it must hold at least one clip.
    /// </summary>
    [Authored] internal AudioClipData[] stepClips = [];
    [Authored] internal AudioClipData[] dodgeClips = [];
    [Authored] internal AudioClipData[] parryClips = [];
    [Authored] internal AudioClipData[] damageSmallClips = [];
    [Authored] internal AudioClipData[] damageLargeClips = [];
    [Authored] internal AudioClipData[] deathClips = [];
    [Authored] internal Transform[] feet = [];
    /// <summary>
    /// Replaces the clip's own volume while MovementVelocity is below 1, for example with the stick
    /// half pushed.
    /// </summary>
    [Authored] internal float walkStepVolume;

    private PlayerController _controller = null!;
    /// <summary>
    /// Clock.Time of the last step. It is kept while steps are silent, so one can sound at once
    /// after a long pause.
    /// </summary>
    private float _stepTick;
    private float _stepsMutedFor;
    private int _stepIndex;

    /// <summary>
    /// Actions that silence steps and delay their return. Melee attacks and dashes are tested
    /// separately in Update and leave no delay.
    /// </summary>
    private bool IsBusy =>
        _controller.ShotAttackAction.IsActionActive
        || _controller.DodgeAction.IsActionActive
        || _controller.CounterAttackAction.IsActionActive;

    // Every source sits on this same object and goes with it, so nothing needs unsubscribing.
    protected override void Awake()
    {
        _controller = Require<PlayerController>();
        _controller.DodgeAction.ActionStarted += _ => AudioManager.PlayRandomClip(dodgeClips);
        _controller.CounterAttackAction.ActionStarted += _ => AudioManager.PlayRandomClip(parryClips);
        _controller.AttackAction.WeaponSwung += OnWeaponSwung;
        _controller.healthSystem.OnDamageReceived += OnDamageReceived;
        _controller.healthSystem.OnHealthReachedZero += () => AudioManager.PlayRandomClip(deathClips);
    }

    protected override void Update()
    {
        // Refilled on each busy frame, then run down in real time. At 0.016 seconds a frame, steps
        // come back on the 13th frame after the action.
        _stepsMutedFor = IsBusy ? StepsResumeDelay : _stepsMutedFor - Clock.RealDelta;
        var speed = _controller.MovementVelocity;
        if (speed < MinStepSpeed || _stepsMutedFor > 0 || !_controller.IsAlive || _controller.AttackAction.IsAttackingOrDashing)
        {
            return;
        }

        // The interval keeps a foot that rests on the ground for many frames from sounding on each
        // of them. The height test uses the foot's Y position as it is, so it expects a floor near
        // height 0.
        if (Clock.Time - _stepTick >= StepInterval && Array.Exists(feet, static foot => foot.Position.Y <= StepPosY))
        {
            var step = stepClips[_stepIndex];
            AudioManager.Play(step.Clip, speed < 1 ? walkStepVolume : step.Volume, step.Time, step.Delay, loop: false);
            _stepTick = Clock.Time;
            _stepIndex = (_stepIndex + 1) % stepClips.Length;
        }
    }

    private static void OnWeaponSwung(BaseAttackSetting swing)
    {
        // A swing without a clip of its own stays silent.
        if (swing.AudioClip is { } clip)
        {
            AudioManager.Play(clip);
        }
    }

    /// <summary>
    /// The limit itself still counts as small: 1.1 plays a small clip, 2 a large one.
    /// </summary>
    private void OnDamageReceived(float amount) =>
        AudioManager.PlayRandomClip(amount > SmallDamageMax ? damageLargeClips : damageSmallClips);
}
