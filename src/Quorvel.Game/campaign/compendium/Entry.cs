/*
 * Shows one subject as a button and shares a single selection among all entries through the static
 * SelectedEntry. OnEnable reads Data to set the dot and listen to conditions, which is why
 * Initialize has to come first; OnDisable undoes the listening and the highlight. Select raises
 * EntrySelected, from which CompendiumManager remembers the entry and CategoryTab places its
 * indicator.
 */
namespace Quorvel.Gameplay.Compendium;

/// <summary>An entry's button in the compendium's list. It watches its conditions for as long as it is shown.</summary>
public sealed partial class Entry : Component
{
    [Authored] internal Color _normalColor = Color.White;
    [Authored] internal Color _selectedColor = new(1, 0.955f, 0.64f);
    [Authored] internal Button button = null!;
    [Authored] internal Image? lockImage;
    [Authored] internal Image bgImage = null!;
    [Authored] internal Image attentionDot = null!;
    [Authored] internal Label nameText = null!;

    public delegate void EntrySelectedAction(Entry entry, EntryData data);

    public static event EntrySelectedAction? EntrySelected;

    /// <summary>The entry selected last, also while its tab is folded.</summary>
    public static Entry? SelectedEntry { get; private set; }

    public EntryData Data { get; private set; } = new();

    public CategoryTab ParentTab { get; private set; } = null!;

    /// <summary>Call it before the entry is first shown.</summary>
    public void Initialize(EntryData data, CategoryTab tab)
    {
        (Data, ParentTab) = (data, tab);
        nameText.Text = data.Name;
        bgImage.Color = _normalColor;
    }

    public void Lock()
    {
        button.Interactable = false;
        lockImage?.SceneObject.SetActive(true);
    }

    public void Select()
    {
        // Comes before the event because it hides the tab's indicator, which the event shows
        // again, even when the same entry is selected twice.
        SelectedEntry.OrNone()?.Deselect();
        SelectedEntry = this;
        bgImage.Color = _selectedColor;
        EntrySelected?.Invoke(this, Data);
    }

    public void Deselect()
    {
        // SelectedEntry stays set, so that CategoryTab.Expand can highlight the entry again.
        if (SelectedEntry == this)
        {
            ParentTab.HideSelectionIndicator();
            bgImage.Color = _normalColor;
        }
    }

    protected override void OnEnable()
    {
        RefreshAttentionDot();
        // Skips claimed conditions: with five conditions and two claimed, it listens to indexes 2
        // to 4. The count must not exceed the number of conditions, or the range throws.
        Array.ForEach(Data.UnlockConditions[ClaimedTriviaCount..], Listen);
    }

    protected override void OnDisable()
    {
        Array.ForEach(Data.UnlockConditions, StopListening);
        Deselect();
    }
}
