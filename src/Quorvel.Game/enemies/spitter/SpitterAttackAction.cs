/*
 * Runs one glob attack in two variants that share a single path. Each public method hands Start
 * its own trigger, setting and animation state; Start gives the weapon its target and records the
 * rest before StartAction runs.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>One glob: spat at the player, or lobbed from mortar mode. Each start says which and where to.</summary>
public sealed class SpitterAttackAction : EnemyAttackAction<SpitterAttackData, EnemyRangeAttackSetting>
{
    private static readonly int s_animIdAttackMortal = Animator.Hash("Attack_mortal");

    [Authored] internal SpitterMortalData mortalData = null!;

    protected override int CurrentAnimStateId { get; set; }

    private SpitterWeapon Sac => (SpitterWeapon)weapon;

    public void StartBasicAttack(Vector3 position) =>
        Start(position, EnemyAnimatorIds.Attack, data.GetFirstSetting(), data.AnimationStateId);

    public void StartMortalAttack(Vector3 position) =>
        Start(position, s_animIdAttackMortal, mortalData.GetFirstSetting(), mortalData.AnimationStateId);

    protected override void ResetAnimations()
    {
        base.ResetAnimations();
        animator.ResetTrigger(s_animIdAttackMortal);
    }

    protected override void Strike()
    {
        // Read before the base strike, so the sound stays right whatever that call does to
        // CurrentSetting.
        var sound = CurrentSetting?.AudioClip;
        base.Strike();
        AudioManager.Play(sound);
    }

    private void Start(Vector3 position, int trigger, EnemyRangeAttackSetting? setting, int stateId)
    {
        // A request made during an attack is dropped, and the running attack keeps its target and
        // setting.
        if (IsAttacking)
        {
            return;
        }

        Sac.SetupAttack(position);
        animator.SetTrigger(trigger);
        CurrentSetting = setting;
        CurrentAnimStateId = stateId;
        StartAction();
    }
}
