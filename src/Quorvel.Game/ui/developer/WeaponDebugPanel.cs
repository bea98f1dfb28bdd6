/*
 * Keeps one variant object active at a time and equips what it stands for. Start picks the variant
 * that matches the inventory without equipping anything; after that NextWeapon and PreviousWeapon
 * go through Step, which swaps the active object, the label and the inventory's weapon.
 */
namespace Quorvel.UI;

/// <summary>Steps the character's melee weapon through every kind, unlocked or not.</summary>
public sealed class WeaponDebugPanel : Component
{
    [Authored] internal Label weaponNameText = null!;
    [Authored] internal WeaponVariant[] weaponVariants = [];

    /// <summary>
    /// Index into weaponVariants, kept in range by the wrap in Step.
    /// </summary>
    private int _currentWeaponIndex;
    private WeaponController? _weaponController;

    public WeaponVariant Current => weaponVariants[_currentWeaponIndex];

    /// <summary>
    /// Searches the scene only when no controller is remembered; ControllerInitialized replaces the
    /// remembered one.
    /// </summary>
    public WeaponController? WeaponController => _weaponController = _weaponController.OrNone() ?? Scene.Find<WeaponController>();

    public void NextWeapon() => Step(1);

    public void PreviousWeapon() => Step(-1);

    protected override void Awake() => WeaponController.ControllerInitialized += OnControllerInitialized;

    protected override void OnDestroy() => WeaponController.ControllerInitialized -= OnControllerInitialized;

    protected override void Start()
    {
        var inventory = InventoryManager.Instance;
        var found = Array.FindIndex(weaponVariants, variant =>
            variant.WeaponType == inventory.CurrentWeapon.config.weaponType && variant.Adaptation == inventory.CurrentAdaptation);
        // FindIndex gives -1 when no variant has both the weapon type and the adaptation in use;
        // the first variant is then shown.
        _currentWeaponIndex = Math.Max(0, found);
        for (var index = 0; index < weaponVariants.Length; index++)
        {
            weaponVariants[index].SceneObject.SetActive(index == _currentWeaponIndex);
        }

        weaponNameText.Text = Current.DisplayName;
    }

    private void Step(int step)
    {
        if (weaponVariants.Length == 0)
        {
            return;
        }

        Current.SceneObject.SetActive(false);
        // Adding the length keeps the sum from going negative: with 4 variants, stepping back from
        // 0 gives (0 - 1 + 4) % 4 = 3, and stepping on from 3 gives 0.
        _currentWeaponIndex = (_currentWeaponIndex + step + weaponVariants.Length) % weaponVariants.Length;
        Current.SceneObject.SetActive(true);
        weaponNameText.Text = Current.DisplayName;
        EquipWeapon(Current.WeaponType, Current.Adaptation);
    }

    // A tester wants to try every weapon, so a locked one is unlocked on the way.
    private static void EquipWeapon(WeaponType weaponType, Adaptation adaptation)
    {
        var inventory = InventoryManager.Instance;
        inventory.ChangeAdaptation(adaptation);
        // Unlocked before the change, so that the weapon is already available when it is chosen.
        inventory.UnlockWeapon(weaponType);
        inventory.ChangeWeapon(weaponType);
    }

    private void OnControllerInitialized(WeaponController controller) => _weaponController = controller;
}
