namespace Quorvel.Gameplay.Enemy;

// The pace of the animation: an attack opens slowly, so that it can be read, and the intimidation upgrade slows all of it.
public abstract partial class TelegraphedAttackAction
{
    [Authored] internal BasicUpgradeConfig? intimidationUpgradeData;

    private float _baseAttackSpeed = 1;
    private float _processedAttackSpeed = 1;
    private bool _isAttackSlowedDown;

    private void BeginAttackSpeed(BlowTiming blow)
    {
        _processedAttackSpeed = _baseAttackSpeed * blow.SpeedFactor;
        if (intimidationUpgradeData is { Active: true })
        {
            _processedAttackSpeed *= 1 - intimidationUpgradeData.GetCurrentTierValue() * 0.01f;
        }

        _isAttackSlowedDown = true;
        animator.SetFloat(EnemyAnimatorIds.AttackSpeed, _processedAttackSpeed * blow.SlowdownFactor);
    }

    private void RemoveAttackSlowdown()
    {
        if (_isAttackSlowedDown)
        {
            _isAttackSlowedDown = false;
            animator.SetFloat(EnemyAnimatorIds.AttackSpeed, _processedAttackSpeed);
        }
    }

    private void ResetBaseAttackSpeed()
    {
        _isAttackSlowedDown = false;
        animator.SetFloat(EnemyAnimatorIds.AttackSpeed, _baseAttackSpeed);
    }
}
