/*
 * Picks one of the authored weapons by type and adaptation and publishes it through static
 * members. Inventory events go through Find to Wield, which swaps the active objects and then
 * raises WeaponChanged. Start makes the first choice the same way and raises ControllerInitialized
 * after it.
 */
namespace Quorvel.Gameplay.Weapons;

/// <summary>Keeps the melee weapon that the inventory names in the character's hand, and swaps it for the gun during a shot.</summary>
public sealed class WeaponController : Component
{
    [Authored] internal PlayerWeapon[] weapons = [];
    [Authored] internal RangedWeapon rangedWeapon = null!;

    private static PlayerWeapon? s_currentWeapon;

    /// <summary>The first weapon has been chosen.</summary>
    public static event Action<WeaponController>? ControllerInitialized;

    public static event Action<PlayerWeapon>? WeaponChanged;

    public static PlayerWeapon? CurrentWeapon => s_currentWeapon.OrNone();

    public RangedWeapon RangedWeapon => rangedWeapon;

    public void ToggleRangedWeapon(bool enabled)
    {
        // The hidden melee weapon remains CurrentWeapon, so switching the gun off shows whichever
        // weapon is current by then.
        rangedWeapon.SceneObject.SetActive(enabled);
        CurrentWeapon?.SceneObject.SetActive(!enabled);
    }

    public void FireRangedWeapon(Vector3 direction) => rangedWeapon.FireBullet(direction);

    protected override void Awake()
    {
        InventoryManager.Instance.OnWeaponChanged += OnWeaponChanged;
        InventoryManager.Instance.OnAdaptationChanged += OnAdaptationChanged;
    }

    protected override void Start()
    {
        var inventory = InventoryManager.Instance;
        // Without an exact match the first authored weapon is used, so the array must not be empty
        // in that case.
        var chosen = Find(inventory.CurrentWeapon.weaponType, inventory.CurrentAdaptation) ?? weapons[0];
        // Wield switches off only the previous weapon, so the others have to be hidden here.
        foreach (var weapon in weapons)
        {
            weapon.SceneObject.SetActive(false);
        }

        Wield(chosen);
        ControllerInitialized?.Invoke(this);
        rangedWeapon.Initialize();
    }

    protected override void OnDestroy()
    {
        InventoryManager.Instance?.OnWeaponChanged -= OnWeaponChanged;
        InventoryManager.Instance?.OnAdaptationChanged -= OnAdaptationChanged;
    }

    private static void Wield(PlayerWeapon weapon)
    {
        var previous = CurrentWeapon;
        if (weapon == previous)
        {
            return;
        }

        // The old weapon goes first: being disabled resets the speed on the wielder's animator,
        // which would overwrite the bonuses the new one writes when enabled. The field is set
        // before the event, so listeners that read CurrentWeapon see the new weapon.
        previous?.SceneObject.SetActive(false);
        s_currentWeapon = weapon;
        weapon.SceneObject.SetActive(true);
        WeaponChanged?.Invoke(weapon);
    }

    private PlayerWeapon? Find(WeaponType type, Adaptation adaptation) =>
        Array.Find(weapons, weapon => weapon.WeaponType == type && weapon.Adaptation == adaptation);

    private void OnWeaponChanged(Adaptation adaptation, WeaponSettingsSO weaponSettings)
    {
        if (Find(weaponSettings.weaponType, adaptation) is { } weapon)
        {
            Wield(weapon);
        }
        else
        {
            Log.Warning($"Couldn't change weapon, {weaponSettings.weaponType}({adaptation}) not found in WeaponController.");
        }
    }

    private void OnAdaptationChanged(Adaptation adaptation)
    {
        // Keeps the type in hand and changes only the adaptation; without a match the current
        // weapon stays.
        if (CurrentWeapon is { } current && Find(current.WeaponType, adaptation) is { } weapon)
        {
            Wield(weapon);
        }
    }
}
