namespace Quorvel.Gameplay.Inventory;

/// <summary>A melee weapon the player may come to own, with its module slots.</summary>
public sealed class UnlockableWeapon : Unlockable
{
    [Authored] internal WeaponType weaponType;
    [Authored] internal WeaponSettingsSO config = null!;

    private WeaponModules? _weaponModules;

    public override string DataName => "Unlockable_Weapon_";
    public override string ItemName => weaponType.ToString();

    public WeaponModules Modules => _weaponModules ??= new WeaponModules(config.weaponType, config.moduleSlots);
}
