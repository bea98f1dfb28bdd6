/*
 * Folds a category's entries and keeps the arrow, selection indicator and dot of its tab up to
 * date. CompendiumManager fills Entries and then calls Initialize, which applies the stored fold
 * state. Later changes arrive through static Entry events that reach every tab, so each handler
 * first checks that the entry is its own.
 */
namespace Quorvel.Gameplay.Compendium;

/// <summary>A foldable category of the compendium. Its dot shows while any of its entries has something to claim.</summary>
public sealed class CategoryTab : Component
{
    private const float HalfTurn = 180;

    [Authored] internal RectTransform foldoutImage = null!;
    [Authored] internal RectTransform selectionIndicator = null!;
    [Authored] internal Image categoryImage = null!;
    [Authored] internal Image attentionDot = null!;
    [Authored] internal Label categoryText = null!;
    [Authored] internal float upRotation = HalfTurn;

    public List<Entry> Entries { get; } = [];

    public CategoryData Data { get; private set; } = null!;

    /// <summary>
    /// Reads and writes the category's own FoldState, so it can be used only once Initialize has
    /// set Data.
    /// </summary>
    public bool IsExpanded
    {
        get => Data.FoldState.Value;
        private set => Data.FoldState.Value = value;
    }

    public void Initialize(CategoryData data)
    {
        Data = data;
        categoryImage.Sprite = data.Icon;
        categoryText.Text = data.Name;
        // Writes back the same value, but also brings the entries and the arrow into line with it.
        Fold(IsExpanded);
    }

    public void OnPressed()
    {
        if (IsExpanded)
        {
            Collapse();
        }
        else
        {
            Expand();
        }
    }

    public void Expand()
    {
        Fold(expanded: true);
        // Folding disabled the selected entry, which dropped its highlight and indicator, so it is
        // selected again here. If the selection lies in another tab, Find returns null and nothing
        // happens.
        Entries.Find(entry => entry == Entry.SelectedEntry)?.Select();
    }

    public void Collapse() => Fold(expanded: false);

    public void HideSelectionIndicator() => selectionIndicator.SceneObject.SetActive(false);

    public void RefreshAttentionDot() => attentionDot.SceneObject.SetActive(Entries.Exists(entry => entry.HasBonusToClaim));

    protected override void Awake()
    {
        Entry.EntrySelected += OnEntrySelected;
        Entry.TriviaConditionMet += OnTriviaChanged;
        Entry.TriviaClaimed += OnTriviaChanged;
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise go on calling a destroyed tab.
        Entry.EntrySelected -= OnEntrySelected;
        Entry.TriviaConditionMet -= OnTriviaChanged;
        Entry.TriviaClaimed -= OnTriviaChanged;
    }

    private void Fold(bool expanded)
    {
        IsExpanded = expanded;
        // Switching an entry off runs its OnDisable, which stops its listening and, if it is
        // selected, hides this tab's indicator.
        Entries.ForEach(entry => entry.SceneObject.SetActive(expanded));
        // With upRotation at 180, a folded tab shows the arrow at 180 degrees and an expanded one
        // at 360, the same as 0.
        foldoutImage.LocalEulerAngles = Vector3.UnitZ * (expanded ? upRotation + HalfTurn : upRotation);
    }

    private void OnEntrySelected(Entry entry, EntryData data)
    {
        // IndexOf gives -1 for an entry of another tab, which is then ignored.
        if (Entries.IndexOf(entry) is >= 0 and var index)
        {
            var settings = CompendiumManager.Settings;
            // The height grows with the row: a start of 40 and a step of 30 give 100 for index 2.
            selectionIndicator.SetSize(1, settings.SelectionIndicatorStartHeight + settings.SelectionIndicatorNextHeight * index);
            selectionIndicator.SceneObject.SetActive(true);
        }
    }

    private void OnTriviaChanged(Entry entry)
    {
        if (entry.ParentTab == this)
        {
            RefreshAttentionDot();
        }
    }
}
