/*
 * Steps a burst through data.Settings, one setting for each blow. StartBurstAttack aims the sac
 * once and takes the first setting; TryAdvanceToNextBlow then moves _currentComboId and
 * CurrentSetting on together. The index goes back to -1 when the settings run out and when the
 * action finishes or is canceled.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>Several globs in one breath, one for each setting, all at the point aimed at when it began.</summary>
public sealed class SpitterBurstAction : EnemyAttackAction<SpitterBurstData, SpitterBurstSetting>
{
    private static readonly int s_animIdBurst = Animator.Hash("Attack_burst");

    private int _currentComboId = -1;

    private SpitterWeapon Sac => (SpitterWeapon)weapon;

    public void StartBurstAttack(Vector3 position)
    {
        if (IsAttacking)
        {
            return;
        }

        Sac.SetupAttack(position);
        animator.SetTrigger(s_animIdBurst);
        _currentComboId = 0;
        CurrentSetting = data.GetFirstSetting();
        StartAction();
    }

    protected override void Strike()
    {
        // Read before the base strike, so the sound belongs to this blow even if that call changes
        // CurrentSetting.
        var sound = CurrentSetting?.AudioClip;
        base.Strike();
        AudioManager.Play(sound);
    }

    protected override bool TryAdvanceToNextBlow()
    {
        // With three settings the index goes 0, 1, 2; the third call makes it 3, which ends the
        // burst.
        if (++_currentComboId >= data.Settings.Length)
        {
            _currentComboId = -1;
            return false;
        }

        CurrentSetting = data.Settings[_currentComboId];
        return true;
    }

    protected override void ResetAnimations()
    {
        base.ResetAnimations();
        animator.ResetTrigger(s_animIdBurst);
    }

    protected override void OnActionCanceled()
    {
        _currentComboId = -1;
        base.OnActionCanceled();
    }

    protected override void OnActionFinished()
    {
        _currentComboId = -1;
        base.OnActionFinished();
    }
}
