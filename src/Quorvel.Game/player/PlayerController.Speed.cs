/*
 * Gathers the speed bonuses into MovementSpeed, a product of the base, the added bonuses, the
 * upgrade tier, momentum and the quick step. UpdateLocomotion hands the result to the animator,
 * whose root motion moves the character. The quick step is a timed bonus: StartQuickStep sets it
 * and UpdateQuickStep must run each frame to wear it down.
 */
namespace Quorvel.Gameplay.Player;

// Everything that makes the character run faster.
public sealed partial class PlayerController
{
    [Authored] internal float baseMovementSpeed = 0.6f;

    /// <summary>The total of the compendium's movement bonuses, as a share of the base speed.</summary>
    [Authored] internal FloatDataSO? movementBonusData;

    [Authored] internal BasicUpgradeConfig movementSpeedUpgradeData = null!;
    [Authored] internal UniqueUpgradeConfig? quickStepUpgradeData;

    /// <summary>
    /// Bonuses are added to this, not multiplied: 0.1 and 0.2 give 1.3.
    /// </summary>
    private float _movementSpeedMultiplier = 1;
    private float _appliedMovementBonus;
    private float _quickStepTime;
    private float _quickStepTargetTime;
    private float _quickStepMaxSpeed;
    /// <summary>
    /// In percent, so 20 makes the character 1.2 times as fast.
    /// </summary>
    private float _quickStepSpeed;

    public float MomentumMovementSpeedMultiplier { get; set; } = 1;

    /// <summary>The pace of the run animation, and so of the character.</summary>
    public float MovementSpeed =>
        baseMovementSpeed * _movementSpeedMultiplier * (1 + 0.01f * movementSpeedUpgradeData.GetCurrentTierValue())
        * MomentumMovementSpeedMultiplier * (1 + 0.01f * _quickStepSpeed);

    public void AddMovementSpeed(float value) => _movementSpeedMultiplier += value;

    public void AddMovementSpeedStatus(float value) => AddStatus(new PlayerMovementSpeedStatus(value));

    private void OnMovementBonusChanged(float total)
    {
        // The event brings the whole total, so only the change is applied: going from 0.1 to 0.15
        // adds 0.05, and a falling total adds a negative value.
        AddMovementSpeedStatus(total - _appliedMovementBonus);
        _appliedMovementBonus = total;
    }

    private void StartQuickStep()
    {
        if (quickStepUpgradeData is { Active: true })
        {
            // Starting again during a quick step resets it to full strength and time; it does not
            // stack.
            _quickStepSpeed = _quickStepMaxSpeed = quickStepUpgradeData.GetUpgradeValue(0);
            _quickStepTime = _quickStepTargetTime = quickStepUpgradeData.GetUpgradeValue(1);
        }
    }

    private void UpdateQuickStep()
    {
        // Also keeps the division below from running before a first quick step has set the target
        // time.
        if (_quickStepTime <= 0)
        {
            _quickStepSpeed = 0;
            return;
        }

        // Fades in a straight line: 30 percent over 2 seconds is down to 15 with 1 second left.
        _quickStepSpeed = _quickStepMaxSpeed * _quickStepTime / _quickStepTargetTime;
        _quickStepTime -= Clock.Delta;
    }
}
