/*
 * Shows the character with the current melee weapon or the gun, through one of several cameras.
 * Display and Hide switch the whole preview, and inventory events arriving while it is enabled end
 * in SetWeapon or RangedEquippedChanged. The current adaptation and weapon type together are the
 * key by which model and animations are looked up, so both fields must always name an entry of the
 * weapon list.
 */
namespace Quorvel.UI;

/// <summary>The one posed copy of the character that the equipment window, the skin selection and the store all show.</summary>
public sealed class Equipment3DPreview : Component
{
    public const int StoreCamera = 0;
    public const int EquipmentCamera = 1;

    [Authored] internal List<WeaponPreviewData> weaponData = [];
    [Authored] internal SceneObject rangedWeapon = null!;
    [Authored] internal AnimatorController rangedAnimationController = null!;
    [Authored] internal AnimatorController unarmedAnimationController = null!;
    [Authored] internal BoolDataSO rangedEquippedData = null!;
    [Authored] internal Animator playerAnimator = null!;
    [Authored] internal List<SceneObject> cameras = [];

    /// <summary>
    /// Built in Awake from the authored list. Two entries with the same adaptation and weapon type
    /// make ToDictionary throw.
    /// </summary>
    [Transient] private Dictionary<(Adaptation, WeaponType), WeaponPreviewData> _weapons = null!;
    /// <summary>
    /// The first SetWeapon looks up this starting pair to hide its model before storing the real
    /// one, so the weapon list needs an entry for None with Pickaxe.
    /// </summary>
    private Adaptation _currentWeaponAdaptation = Adaptation.None;
    private WeaponType _currentWeaponType = WeaponType.Pickaxe;

    public InventoryManager Inventory => InventoryManager.Instance;

    public SceneObject CurrentWeaponModel => Current.Model;

    private WeaponPreviewData Current => _weapons[(_currentWeaponAdaptation, _currentWeaponType)];

    public void Display(int cameraIndex, bool hideWeapons)
    {
        // Leaves the other cameras as they are; Hide is what turns them all off.
        cameras[cameraIndex].SetActive(true);
        SceneObject.SetActive(true);
        if (hideWeapons)
        {
            // Has to follow the activation above, because OnEnable calls SetWeapon, which shows
            // the current model and sets its animations again.
            HideWeapons();
            playerAnimator.Controller = unarmedAnimationController;
        }
    }

    public void Hide()
    {
        cameras.ForEach(static camera => camera.SetActive(false));
        SceneObject.SetActive(false);
    }

    public void SetWeapon(Adaptation adaptation, WeaponType weaponType)
    {
        // The old model must be hidden before the fields change, since the property finds it
        // through them.
        CurrentWeaponModel.SetActive(false);
        (_currentWeaponAdaptation, _currentWeaponType) = (adaptation, weaponType);
        // Shows the new model, puts the gun away and picks the matching animations.
        RangedEquippedChanged(false);
    }

    public void RangedEquippedChanged(bool ranged)
    {
        CurrentWeaponModel.SetActive(!ranged);
        rangedWeapon.SetActive(ranged);
        playerAnimator.Controller = ranged ? rangedAnimationController : Current.RuntimeAnimatorController;
    }

    protected override void Awake()
    {
        _weapons = weaponData.ToDictionary(data => (data.Adaptation, data.WeaponType));
        HideWeapons();
    }

    protected override void OnEnable()
    {
        // The weapon may have been changed while nothing here was listening.
        SetWeapon(Inventory.CurrentAdaptation, Inventory.CurrentWeapon.weaponType);
        rangedEquippedData.OnValueChange += RangedEquippedChanged;
        Inventory.OnWeaponChanged += WeaponChanged;
        Inventory.OnRangedChanged += RangedEquippedChanged;
        Inventory.OnAdaptationChanged += AdaptationChanged;
    }

    protected override void OnDisable()
    {
        rangedEquippedData.OnValueChange -= RangedEquippedChanged;
        if (Inventory.Exists())
        {
            Inventory.OnWeaponChanged -= WeaponChanged;
            Inventory.OnRangedChanged -= RangedEquippedChanged;
            Inventory.OnAdaptationChanged -= AdaptationChanged;
        }
    }

    private void HideWeapons()
    {
        weaponData.ForEach(static data => data.Model.SetActive(false));
        rangedWeapon.SetActive(false);
    }

    private void WeaponChanged(Adaptation adaptation, WeaponSettingsSO settings) => SetWeapon(adaptation, settings.weaponType);

    /// <summary>
    /// An adaptation change brings no weapon type, so the last one is kept and looked up under the
    /// new adaptation.
    /// </summary>
    private void AdaptationChanged(Adaptation adaptation) => SetWeapon(adaptation, _currentWeaponType);
}
