/*
 * Fills the panel from the entry that was last selected. Entry's static events drive it: a
 * selection stores the entry and its data, and the dot and claim handlers then work on those two
 * and on _selectedTriviaId. Whether a trivia is claimed, pending or locked is not stored but
 * worked out from the entry's claimed count and HasBonusToClaim, so a change in the entry shows
 * only once the drawing methods run again. Both entry fields are null until the first selection,
 * which must therefore come before any dot or claim press.
 */
namespace Quorvel.Gameplay.Compendium;

/// <summary>Shows the selected entry, and one of its trivia: the condition while it is locked, then the text and the bonuses.</summary>
public sealed class TriviaPanel : Component
{
    private const int BonusesShown = 2;

    [Authored] internal Label nameText = null!;
    [Authored] internal Label typeText = null!;
    [Authored] internal Label descriptionText = null!;
    [Authored] internal RectTransform noBonusesPanel = null!;
    [Authored] internal RectTransform firstBonusPanel = null!;
    [Authored] internal RectTransform secondBonusPanel = null!;
    [Authored] internal Label firstBonusText = null!;
    [Authored] internal Label secondBonusText = null!;
    [Authored] internal Label triviaText = null!;
    [Authored] internal ScrollView triviaScrollRect = null!;
    [Authored] internal RectTransform claimBonusPanel = null!;
    [Authored] internal Label claimBonusText = null!;
    [Authored] internal List<TriviaDot> triviaDots = [];
    [Authored] internal Image? previewImage2d;
    [Authored] internal Sprite receivedDotSprite = null!;
    [Authored] internal Sprite pendingDotSprite = null!;
    [Authored] internal Sprite emptyDotSprite = null!;
    [Authored] internal RectTransform unlockConditionPanel = null!;
    [Authored] internal Label unlockConditionText = null!;
    [Authored] internal AudioClipData[] claimSounds = [];

    private Entry _currentEntry = null!;
    private EntryData _currentEntryData = null!;
    private int _selectedTriviaId;

    private int Claimed => _currentEntry.ClaimedTriviaCount;

    /// <summary>
    /// Index of the newest claimed trivia: 3 claimed gives 2. With none claimed it stays at 0, so
    /// the first trivia is shown, locked or pending.
    /// </summary>
    private int LastClaimed => Math.Max(Claimed - 1, 0);

    public void OnEntryDotPressed(int id)
    {
        SelectTrivia(id);
        ColorDots();
    }

    public void OnClaimButtonPressed()
    {
        claimBonusPanel.SceneObject.SetActive(false);
        // The claim comes before the redraw because ColorDots and ShowBonuses read the claimed
        // count afresh from the entry.
        _currentEntry.ClaimBonus();
        AudioManager.PlayRandomClip(claimSounds);
        ColorDots();
        ShowBonuses(LastClaimed);
    }

    protected override void Awake()
    {
        Entry.EntrySelected += OnEntrySelected;
        Entry.TriviaConditionMet += OnTriviaConditionMet;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        Entry.EntrySelected -= OnEntrySelected;
        Entry.TriviaConditionMet -= OnTriviaConditionMet;
    }

    /// <summary>
    /// Trivia is claimed in order, so only the one right after the claimed ones can be pending:
    /// with 2 claimed, that is id 2.
    /// </summary>
    private bool IsPending(int id) => id == Claimed && _currentEntry.HasBonusToClaim;

    private string[] BonusNames(int id) =>
        [.. _currentEntryData.Bonuses[id].Values.Take(BonusesShown).Select(bonus => bonus.GetConstructedName())];

    private void OnEntrySelected(Entry entry, EntryData data)
    {
        (_currentEntry, _currentEntryData) = (entry, data);
        (nameText.Text, typeText.Text, descriptionText.Text) = (data.Name, data.Type, data.Description);
        ShowPreview(data);
        // Opens on the bonus that waits to be claimed, or else on the newest claimed trivia. With
        // 2 claimed that is id 2 or id 1.
        OnEntryDotPressed(entry.HasBonusToClaim ? Claimed : LastClaimed);
    }

    private void OnTriviaConditionMet(Entry entry)
    {
        // Other entries can meet a condition while this one is shown. Selecting the same id again
        // keeps the player's place and turns a locked trivia into a pending one if it was the one
        // unlocked.
        if (entry == _currentEntry)
        {
            OnEntryDotPressed(_selectedTriviaId);
        }
    }

    /// <summary>
    /// The id indexes Trivia, UnlockConditions and Bonuses alike, so the three must have matching
    /// lengths; an id past the end of any of them throws.
    /// </summary>
    private void SelectTrivia(int id)
    {
        _selectedTriviaId = id;
        // Pending trivia can already be read, though its bonuses count as earned only after the
        // claim.
        var isRevealed = id < Claimed || IsPending(id);
        triviaText.Text = _currentEntryData.Trivia[id];
        triviaText.SceneObject.SetActive(isRevealed);
        triviaScrollRect.ScrollToStart();
        claimBonusText.Text = string.Join('\n', BonusNames(id));
        claimBonusPanel.SceneObject.SetActive(IsPending(id));
        unlockConditionText.Text = _currentEntryData.UnlockConditions[id].GetConstructedText();
        unlockConditionPanel.SceneObject.SetActive(!isRevealed);
        ShowBonuses(id);
    }

    private void ShowBonuses(int id)
    {
        // Locked and pending trivia both get an empty list, which hides the two bonus panels and
        // blanks their texts.
        var earned = id < Claimed ? BonusNames(id) : [];
        firstBonusPanel.SceneObject.SetActive(earned.Length > 0);
        firstBonusText.Text = earned.ElementAtOrDefault(0) ?? "";
        secondBonusPanel.SceneObject.SetActive(earned.Length > 1);
        secondBonusText.Text = earned.ElementAtOrDefault(1) ?? "";
        noBonusesPanel.SceneObject.SetActive(id >= Claimed);
    }

    private void ColorDots()
    {
        foreach (var (id, dot) in triviaDots.Index())
        {
            // An entry with fewer trivia than the panel has dots hides the surplus ones.
            dot.SceneObject.SetActive(id < _currentEntryData.Trivia.Length);
            dot.SelectionIndicator.SceneObject.SetActive(id == _selectedTriviaId);
            dot.Background.Sprite = id < Claimed ? receivedDotSprite : IsPending(id) ? pendingDotSprite : emptyDotSprite;
        }
    }

    private void ShowPreview(EntryData data)
    {
        // Asked even for a flat picture, since that is what puts the last entry's model away.
        var hasModel = CompendiumManager.Preview3DRef.SetPreview(data.PreviewIs3d ? data.PreviewIdentifier : null);
        previewImage2d?.Sprite = data.PreviewImage;
        // The flat picture gives way to a model, but still appears when the stage has no model
        // under the entry's identifier.
        previewImage2d?.SceneObject.SetActive(!hasModel && data.PreviewImage is not null);
    }
}
