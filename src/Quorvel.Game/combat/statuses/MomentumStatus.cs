/*
 * Turns each further stack into higher speed multipliers and restarts the timer. When the time
 * runs out, both multipliers return to 1 and the object is made ready to be added again.
 */
namespace Quorvel.Gameplay.StatusSystem;

/// <summary>The player's growing attack and movement speed while swings keep landing. One object is added again and again.</summary>
public sealed class MomentumStatus : TimedStatus
{
    private readonly FloatDataSO _weaponSpeedMultiplier;
    private readonly int _maxStacks;
    private readonly float _attackSpeed;
    private readonly float _movementSpeed;

    public MomentumStatus(UniqueUpgradeConfig data, FloatDataSO weaponSpeedMultiplier)
        : base(data.GetUpgradeValue(3))
    {
        _weaponSpeedMultiplier = weaponSpeedMultiplier;
        _maxStacks = data.GetUpgradeValue(0);
        _attackSpeed = data.GetUpgradeValue(1);
        _movementSpeed = data.GetUpgradeValue(2);
        StacksCount = 1;
    }

    public override string Identifier => StatusLT.Momentum;

    public override void InitializeStatus(DamageableObject owner)
    {
        base.InitializeStatus(owner);
        ApplyBonuses(StacksCount);
    }

    public override void StackStatus(BaseStatus newStatus)
    {
        // The outer Max keeps one stack even if the configured maximum is 0.
        StacksCount = Math.Max(1, Math.Min(StacksCount + 1, _maxStacks));
        ApplyBonuses(StacksCount);
        StartOver();
        base.StackStatus(newStatus);
    }

    public override void FinalizeStatus()
    {
        ApplyBonuses(stacks: 0);
        // The same object is used again, so its next start must count as the first stack.
        StacksCount = 1;
        base.FinalizeStatus();
    }

    /// <summary>
    /// Sets the multipliers from the whole count instead of adding to them. At 10 percent per
    /// stack, 3 stacks give 1.3 and 0 stacks give 1.
    /// </summary>
    private void ApplyBonuses(int stacks)
    {
        ((PlayerController)Owner).MomentumMovementSpeedMultiplier = 1 + _movementSpeed * 0.01f * stacks;
        _weaponSpeedMultiplier.Value = 1 + _attackSpeed * 0.01f * stacks;
    }
}
