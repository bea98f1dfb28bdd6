/*
 * Passes its bonus to the player when it starts and, on stacking, adds the newcomer's bonus to its
 * own total.
 */
namespace Quorvel.Gameplay.StatusSystem;

/// <summary>A lasting addition to the player's movement speed.</summary>
public sealed class PlayerMovementSpeedStatus(float value) : BaseStatus
{
    public override string Identifier => StatusLT.MovementSpeed;
    public float CurrentValue { get; private set; } = value;

    public override void InitializeStatus(DamageableObject owner)
    {
        base.InitializeStatus(owner);
        ((PlayerController)owner).AddMovementSpeed(CurrentValue);
    }

    public override void StackStatus(BaseStatus newStatus)
    {
        base.StackStatus(newStatus);
        // Only the new part goes to the player, who already has the rest: 2 stacked with 3 adds 3
        // and leaves CurrentValue at 5.
        var added = ((PlayerMovementSpeedStatus)newStatus).CurrentValue;
        ((PlayerController)Owner).AddMovementSpeed(added);
        CurrentValue += added;
    }
}
