/*
 * Adds healing to the shared prop behaviour and announces through static events when the player
 * comes into or leaves its reach.
 */
namespace Quorvel.Gameplay;

/// <summary>Heals the player once.</summary>
public sealed class InteractiveHealingStation : InteractivePropBase
{
    [Authored] internal int healToGive;
    [Authored] internal bool healToFullInstead;

    public static event Action? OnHealingStationInRange;

    public static event Action? OnHealingStationOutOfRange;

    public override void InteractionRangeEnter()
    {
        base.InteractionRangeEnter();
        OnHealingStationInRange?.Invoke();
    }

    /// <summary>
    /// The base also calls this from Interact, before OnInteracted, so listeners hear of the exit
    /// before the healing is given.
    /// </summary>
    public override void InteractionRangeExit()
    {
        base.InteractionRangeExit();
        OnHealingStationOutOfRange?.Invoke();
    }

    protected override void OnInteracted()
    {
        if (PlayerController.Instance is { } player)
        {
            player.Heal(healToFullInstead ? player.HealthSystemReference.MaxHealth : healToGive);
        }
    }
}
