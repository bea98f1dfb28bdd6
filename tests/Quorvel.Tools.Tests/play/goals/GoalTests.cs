/*
 * Checks that a weapon named in the play options is both unlocked and held after the goal has
 * begun and the arena is entered, in that order.
 */
namespace Quorvel.Tests;

public sealed class GoalTests
{
    [Fact]
    public void A_weapon_asked_for_is_unlocked_and_in_hand_once_the_run_has_begun() => Scenario.RunEmpty(static game =>
    {
        var autoplayer = new Autoplayer(game, new PlayOptions("level", 1) { God = true, Weapon = WeaponType.Kronel });
        new LevelGoal().Begin(autoplayer);
        game.EnterArena();
        Assert.Equal(WeaponType.Kronel, WeaponController.CurrentWeapon!.WeaponType);
        Assert.True(InventoryManager.Instance.IsWeaponUnlocked(WeaponType.Kronel));
    });
}
