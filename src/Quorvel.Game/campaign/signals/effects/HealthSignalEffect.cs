/*
 * Draws a health change in PrepareEffect, announces it through DisplayText and applies it to the
 * inventory, which is then saved.
 */
namespace Quorvel.Campaign;

/// <summary>Heals or hurts the character between ships. It never kills.</summary>
public sealed class HealthSignalEffect : SignalEffect
{
    private const int ChangeInPlaceOfZero = -2;

    [Authored] internal int healthMin = -10;
    [Authored] internal int healthMax = 10;
    [Authored] internal string displayTextPositive = "Your health has been restored by {0} points.";
    [Authored] internal string displayTextNegative = "You lose {0} health points (max up to 1 current player hp).";

    private int _healthChange;

    public override string DisplayText => Format(IsPositive ? displayTextPositive : displayTextNegative, Math.Abs(_healthChange));

    public override bool IsPositive => _healthChange > 0;

    public override void PrepareEffect()
    {
        var draw = Random.NextInclusive(healthMin, healthMax);
        // A draw of 0 becomes a loss of 2, so the effect has something to tell.
        _healthChange = draw == 0 ? ChangeInPlaceOfZero : draw;
        Log.Info($"HealthSignalEffect prepared healthChange:{_healthChange}");
    }

    public override void ApplyEffect()
    {
        var inventory = InventoryManager.Instance;
        // Kept between 1 and the maximum: health 4 with a change of -10 ends at 1, and 95 with +10
        // ends at 100 if that is the maximum. The text still names the drawn amount.
        inventory.Health = Math.Min(Math.Max(inventory.Health + _healthChange, 1), inventory.MaxHealth);
        inventory.SaveHealth();
        Log.Info($"HealthSignalEffect applied player health: {inventory.Health}");
    }
}
