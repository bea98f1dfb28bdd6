/*
 * Stocks the inventory, opens the equipment window once and then clicks through it, taking a
 * picture after each group of clicks. The groups run in one window and build on each other, so
 * their order matters: the skills entry, for example, has to click Close before it can go on.
 */
namespace Quorvel.Tools;

/// <summary>The equipment window with each of its panels.</summary>
internal sealed class EquipmentShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        var inventory = InventoryManager.Instance;
        // Unlocked before the window opens, since the tour below clicks both by name.
        inventory.UnlockWeapon(WeaponType.Hammer);
        inventory.UnlockWeapon(WeaponType.Slicer);
        inventory.UnlockAbility(SkillType.TeslaCoil);
        inventory.CurrentWeapon.Modules.SetModule(1, new WeaponModule(ModuleType.MeleeDamage, 3));
        game.OpenEquipment();
        game.Shot("window");

        (string Name, string[] Clicks)[] tour =
        [
            ("two-handed", ["Melee weapon", "Hammer"]),
            ("one-handed", ["One-handed", "Slicer"]),
            ("ranged", ["Ranged weapon"]),
            ("skills", ["Close", "Change skills"]),
            ("passives", ["Passive"]),
            ("adaptation", ["Adaptation"]),
        ];
        foreach (var (name, clicks) in tour)
        {
            game.ClickAndSettle(clicks);
            game.Shot(name);
        }
    }
}
