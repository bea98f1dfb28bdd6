namespace Quorvel.Gameplay.Inventory;

/// <summary>What the character owns between levels: weapons, skills, ammunition and health, all kept in the settings store.</summary>
public sealed partial class InventoryManager : Component
{
    public const string WeaponsIndexDataName = "Unlockable_Weapon_CurrentIndex";
    public const string AbilityPrimaryIndexDataName = "Unlockable_Ability_Primary_CurrentIndex";
    public const string AbilitySecondaryIndexDataName = "Unlockable_Ability_Secondary_CurrentIndex";
    public const string AdaptationIndexDataName = "Unlockable_Adaptations_CurrentIndex";

    [Authored] internal List<UnlockableWeapon> weapons = [];

    /// <summary>Skills always come from the first entry.</summary>
    [Authored] internal List<InventoryAdaptation> adaptations = [];

    private static InventoryManager? s_instance;

    public event Action? OnDisplayLockedEquipmentChanged;

    public static InventoryManager Instance => SceneSingleton.Find(ref s_instance);

    public bool InfiniteAmmo { get; set; }
    public bool GodMode { get; set; }

    /// <summary>Treats every weapon and skill as unlocked.</summary>
    public bool DisplayLockedEquipment
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnDisplayLockedEquipmentChanged?.Invoke();
            }
        }
    }

    protected override void Awake()
    {
        s_instance = this;
        weapons.ForEach(static weapon => weapon.Initialize());
        UnlockableAbilities.ForEach(static ability => ability.Initialize());
        LoadPlayerProperties();

        _currentWeaponIndex = LoadWeaponIndex();
        (_currentAbilityPrimaryIndex, _currentAbilitySecondaryIndex) = LoadAbilityIndices();
        _currentAdaptationIndex = LoadIndex(AdaptationIndexDataName, 0, adaptations.Count);

        ammoBeltUpgradeData?.OnUpgraded += ReplenishAmmo;
        CampaignManager.OnCampaignSaved += OnCampaignSaved;
        Map.OnLoaded += SavePlayerProperties;
        Map.OnUnloaded += SavePlayerProperties;
    }

    protected override void OnDestroy()
    {
        ammoBeltUpgradeData?.OnUpgraded -= ReplenishAmmo;
        CampaignManager.OnCampaignSaved -= OnCampaignSaved;
        Map.OnLoaded -= SavePlayerProperties;
        Map.OnUnloaded -= SavePlayerProperties;
        s_instance = null;
    }

    /// <summary>A stored choice of a weapon not yet unlocked is no choice the player made: the first weapon is in hand instead.</summary>
    private int LoadWeaponIndex()
    {
        var index = LoadIndex(WeaponsIndexDataName, 0, weapons.Count);
        if (weapons.Count == 0 || weapons[index].Unlocked || DisplayLockedEquipment)
        {
            return index;
        }

        Log.Warning($"InventoryManager: the stored weapon {weapons[index].weaponType} is not unlocked; the first weapon is in hand.");
        return 0;
    }

    /// <summary>
    /// Likewise a stored pair of skills with one not yet unlocked, or one skill in both slots: no choice on the equipment screen
    /// leads there, so the starting skills are in hand instead.
    /// </summary>
    private (int Primary, int Secondary) LoadAbilityIndices()
    {
        const int StartingPrimary = 0, StartingSecondary = 1;
        var skills = UnlockableAbilities;
        var primary = LoadIndex(AbilityPrimaryIndexDataName, StartingPrimary, skills.Count);
        var secondary = LoadIndex(AbilitySecondaryIndexDataName, StartingSecondary, skills.Count);
        if (skills.Count <= StartingSecondary || (primary != secondary && IsUsable(primary) && IsUsable(secondary)))
        {
            return (primary, secondary);
        }

        Log.Warning($"InventoryManager: the stored skills {skills[primary].skillType} and {skills[secondary].skillType} are not two "
            + "unlocked skills; the starting skills are in hand.");
        return (StartingPrimary, StartingSecondary);

        bool IsUsable(int index) => skills[index].Unlocked || DisplayLockedEquipment;
    }

    private static int LoadIndex(string key, int fallback, int count)
    {
        var index = SettingsStore.GetInt(key, fallback);
        return index >= 0 && index < count ? index : fallback;
    }

    private void OnCampaignSaved(Campaign.Campaign campaign, ModificationReason reason)
    {
        if (reason == ModificationReason.GeneratedNewCampaign)
        {
            ReplenishPlayerProperties();
        }
    }
}
