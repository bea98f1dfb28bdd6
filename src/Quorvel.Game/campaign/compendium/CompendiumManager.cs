/*
 * Builds one tab for each category and one button for each entry that is not a draft, then
 * switches the whole screen through SetCompendiumActive. Opening freezes the clock, refreshes the
 * dots and selects the remembered entry again; closing restores the clock. Selections come back
 * through Entry.EntrySelected and are stored by identifier, which is how CatchUp finds the entry
 * later. The preview room and the saved time scale are static and belong to the one live manager.
 */
namespace Quorvel.Gameplay.Compendium;

/// <summary>Builds the compendium's list, and opens and closes its screen. Time stands still while it is open.</summary>
public sealed class CompendiumManager : Component
{
    private static CompendiumManager? s_instance;
    private static Preview3dRoom? s_preview3dRoom;
    /// <summary>
    /// Null while the screen is closed. Opening fills it only when null, so a second opening does
    /// not store the frozen 0: from a scale of 0.5, open, open and close returns to 0.5.
    /// </summary>
    private static float? s_previousTimeScale;

    [Authored] internal CompendiumDataSO dataSO = null!;
    [Authored] internal CompendiumSettingsSO settings = null!;

    /// <summary>Authored switched off, so that no entry wakes before it has its data.</summary>
    [Authored] internal RectTransform compendiumPanel = null!;

    [Authored] internal Transform categoriesParent = null!;
    [Authored] internal Preview3dRoom previewPrefab = null!;
    [Authored] internal InputAction? openCloseAction = null;

    private readonly List<CategoryTab> _tabs = [];

    public static CompendiumManager Instance => SceneSingleton.Find(ref s_instance);

    public static CompendiumDataSO DataSO => Instance.dataSO;

    public static CompendiumSettingsSO Settings => Instance.settings;

    /// <summary>
    /// Reuses the room while OrNone still yields it, and otherwise creates one and keeps it.
    /// </summary>
    public static Preview3dRoom Preview3DRef => s_preview3dRoom = s_preview3dRoom.OrNone() ?? Instance.CreatePreviewRoom();

    public bool IsShown => compendiumPanel.SceneObject.ActiveSelf;

    public IEnumerable<Entry> Entries => _tabs.SelectMany(tab => tab.Entries);

    public static void SetCompendiumActive(bool value)
    {
        Preview3DRef.SceneObject.SetActive(value);
        Instance.compendiumPanel.SceneObject.SetActive(value);
        if (value)
        {
            // A hint's freeze is not the game's own: the hint that sent the player here closes as the chart is left.
            s_previousTimeScale ??= TutorialManager.TutorialIsInProgress ? 1 : Clock.TimeScale;
            Clock.TimeScale = 0;
            // Needs the panel switched on first: the tabs subscribe to EntrySelected in their
            // Awake, and would miss a selection made before they wake.
            Instance.CatchUp();
        }
        else
        {
            Clock.TimeScale = s_previousTimeScale ?? 1;
            s_previousTimeScale = null;
        }
    }

    public void ShowCompendium() => SetCompendiumActive(true);

    protected override void Awake()
    {
        // The Instance getter may have stored this very manager before its Awake ran, so only a
        // different one counts as a duplicate. The return keeps the duplicate from subscribing.
        if (s_instance.Exists() && s_instance != this)
        {
            Log.Error("CompendiumManager was already spawned, deleting this one.");
            SceneObject.Destroy();
            return;
        }

        s_instance = this;
        openCloseAction?.Performed += Toggle;
        Entry.EntrySelected += Remember;
        // Switched off directly, because SetCompendiumActive(false) would also write the time
        // scale.
        Preview3DRef.SceneObject.SetActive(false);
        compendiumPanel.SceneObject.SetActive(false);
        _tabs.AddRange(dataSO.Categories.Where(category => !category.IsDraft).Select(CreateTab));
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not clear the instance or destroy the
        // room of the live manager.
        if (s_instance == this)
        {
            s_instance = null;
            openCloseAction?.Performed -= Toggle;
            Entry.EntrySelected -= Remember;
            s_preview3dRoom.OrNone()?.SceneObject.Destroy();
        }
    }

    private void Toggle() => SetCompendiumActive(!IsShown);

    private void Remember(Entry entry, EntryData data) => dataSO.SelectedEntryIdentifier.Value = data.Identifier;

    // Kills are counted while the screen is closed, when nothing here is listening.
    private void CatchUp()
    {
        _tabs.ForEach(tab => tab.RefreshAttentionDot());
        // Locked entries are passed over even if remembered. An identifier that matches nothing
        // falls back to the first readable entry, and with none readable nothing is selected.
        var readable = Entries.Where(entry => !entry.Data.IsLocked).ToList();
        var last = readable.Find(entry => entry.Data.Identifier == dataSO.SelectedEntryIdentifier.Value) ?? readable.FirstOrDefault();
        if (last is not null)
        {
            last.ParentTab.Expand();
            last.Select();
            // Expanding has just changed which rows are active, so the layout is rebuilt before
            // the view scrolls to the entry's position.
            Layout.Rebuild((RectTransform)categoriesParent);
            categoriesParent.GetComponentInParent<ScrollView>()?.Reveal((RectTransform)last.Transform);
        }
    }

    private CategoryTab CreateTab(CategoryData category)
    {
        var tab = settings.CategoryTabPrefab.Instantiate(categoriesParent);
        tab.SceneObject.Name = $"CategoryTab - {category.Name}";
        foreach (var data in category.Entries.Where(entry => !entry.IsDraft))
        {
            var entry = settings.EntryPrefab.Instantiate(tab.Transform);
            entry.SceneObject.Name = $"Entry - {data.Name}";
            entry.Initialize(data, tab);
            tab.Entries.Add(entry);
            if (data.IsLocked)
            {
                entry.Lock();
            }
        }

        // Comes after the loop because it folds or unfolds the entries already in tab.Entries; one
        // added later would miss the stored fold state.
        tab.Initialize(category);
        return tab;
    }

    private Preview3dRoom CreatePreviewRoom()
    {
        var room = previewPrefab.Instantiate();
        room.SceneObject.Name = "Compendium Preview3D Room";
        return room;
    }
}
