/*
 * Steps through the settings of the attack data, one blow each. CanUse tests the opening blow's
 * box, StartAttack resets the combo to that blow, and TryAdvanceToNextBlow moves CurrentSetting on
 * until the settings run out.
 */
namespace Quorvel.Gameplay.Enemy;

/// <summary>The android's combo: one blow for each setting of its data, each with its own window and sound.</summary>
public sealed class BadAndroidAttackAction : EnemyAttackAction<BadAndroidAttackData, BadAndroidAttackSetting>
{
    /// <summary>
    /// One slot is enough, since only whether anything overlaps matters.
    /// </summary>
    private readonly Collider[] _overlapBuffer = new Collider[1];
    private int _currentComboId;

    public override bool CanUse() =>
        !IsActive && data.GetFirstSetting() is { } opening &&
        EnemyAttackTrigger.CheckBox(
            opening.AttackBoxPositionOffset, opening.AttackBoxHalfSize, Transform, _overlapBuffer, opening.AttackBoxLayerMask);

    public void StartAttack()
    {
        animator.SetTrigger(EnemyAnimatorIds.Attack);
        _currentComboId = 0;
        CurrentSetting = data.GetFirstSetting();
        StartAction();
    }

    protected override void Strike()
    {
        // Read before the strike, so the sound belongs to this blow even if striking changes
        // CurrentSetting.
        var sound = CurrentSetting?.AudioClip;
        base.Strike();
        if (sound is not null)
        {
            AudioManager.Play(sound);
        }
    }

    protected override bool TryAdvanceToNextBlow()
    {
        // With three settings the calls reach 1, 2 and then 3, which returns false and leaves the
        // last setting in place.
        if (++_currentComboId >= data.Settings.Length)
        {
            return false;
        }

        CurrentSetting = data.Settings[_currentComboId];
        return true;
    }
}
