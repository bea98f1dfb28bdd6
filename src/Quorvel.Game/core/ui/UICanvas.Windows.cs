/*
 * Keeps the hub's authored window references and hands them out through read-only properties.
 * Awake calls PrepareWindows, which swaps the preview template for a hidden copy, so
 * Equipment3DPreview yields a different object before and after that call. Loading is instead
 * looked up among the children when first read.
 */
namespace Quorvel.UI;

// The windows open and close themselves; the hub only holds them.
public sealed partial class UICanvas
{
    [Authored] internal CampaignScreen campaignScreen = null!;
    [Authored] internal EquipmentWindow equipmentWindow = null!;
    [Authored] internal ModulesScreen modulesScreen = null!;
    /// <summary>
    /// May be left unset, as may the store window, so readers have to check for null.
    /// </summary>
    [Authored] internal SkinSelectionWindow? skinSelectionWindow;

    /// <summary>The template, until the hub wakes and puts its copy here.</summary>
    [Authored] internal Equipment3DPreview equipment3DPreview = null!;

    [Authored] internal StoreWindow? storeWindow;
    [Authored] internal UpgradesWindow upgradesWindow = null!;
    [Authored] internal LevelAccomplished levelAccomplished = null!;
    [Authored] internal LoreEntryWindow loreEntryWindow = null!;
    [Authored] internal SceneObject? skipTutorialButton = null;
    [Authored] internal ObjectiveHUD objectiveHUD = null!;
    [Authored] internal GenericPopup _genericPopup = null!;

    public CampaignScreen CampaignScreen => campaignScreen;

    public EquipmentWindow EquipmentWindow => equipmentWindow;

    public ModulesScreen ModulesScreen => modulesScreen;

    public SkinSelectionWindow? SkinSelectionWindow => skinSelectionWindow;

    public Equipment3DPreview Equipment3DPreview => equipment3DPreview;

    public StoreWindow? StoreWindow => storeWindow;

    public UpgradesWindow UpgradesWindow => upgradesWindow;

    public LevelAccomplished LevelAccomplished => levelAccomplished;

    public LoreEntryWindow LoreEntryWindow => loreEntryWindow;

    public GenericPopup GenericPopup => _genericPopup;

    /// <summary>
    /// Searches inactive children too, and caches only a hit: a null result makes the next read
    /// search again.
    /// </summary>
    public Loading Loading => field ??= GetComponentInChildren<Loading>(includeInactive: true)!;

    public void RestartSceneButtonPressed() => campaignScreen.Show(startTutorials: true);

    private void PrepareWindows()
    {
        // Overwrites the field, so this must run once; a second call would copy the copy.
        equipment3DPreview = equipment3DPreview.Instantiate();
        equipment3DPreview.Hide();
    }
}
