/*
 * Fills one skill's row and sends presses on it to the inventory. Initialize stores the skill and
 * draws its texts, pictures and stats; Refresh then draws whatever depends on the inventory: lock,
 * fading and slot number. Nothing here listens for inventory changes, so the owner has to call
 * Refresh after one. ButtonPressed asks the panel which slot is being chosen and changes that
 * slot.
 */
namespace Quorvel.UI.Equipment;

/// <summary>One skill in a list. Pressing an active skill puts it into the slot that is being chosen.</summary>
public sealed class AbilityUI : Component
{
    private const int MostRowsOfMediumHeight = 3;

    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal Button button = null!;
    [Authored] internal RectTransform mainTransform = null!;
    [Authored] internal RectTransform contentTransform = null!;
    [Authored] internal EquipmentStats stats = null!;
    [Authored] internal SceneObject statsPanel = null!;
    [Authored] internal SceneObject descriptionToRight = null!;
    [Authored] internal SceneObject descriptionToLeft = null!;
    [Authored] internal Image lockIcon = null!;
    [Authored] internal Image selectedIcon = null!;
    [Authored] internal Image previewImageToLeft = null!;
    [Authored] internal Image previewImageToRight = null!;
    [Authored] internal Label textTitle = null!;
    [Authored] internal Label textDescriptionToLeft = null!;
    [Authored] internal Label textDescriptionToRight = null!;
    [Authored] internal Label skillOrderNumber = null!;
    [Authored] internal float panelHeightSmall;
    [Authored] internal float panelHeightMedium;
    [Authored] internal float highlightLarge;

    private AbilitiesPanel _abilitiesPanel = null!;

    /// <summary>
    /// Set by Initialize. The unlock check, FillStats and ButtonPressed read through it, so they
    /// fail on null before that.
    /// </summary>
    public BaseSkillSO SkillSettings { get; private set; } = null!;

    public bool CurrentlyEquippedPrimary => Inventory.CurrentAbilityPrimary == SkillSettings;

    public bool CurrentlyEquippedSecondary => Inventory.CurrentAbilitySecondary == SkillSettings;

    public bool CurrentlyEquipped => CurrentlyEquippedPrimary || CurrentlyEquippedSecondary;

    public bool AbilityUnlocked => Inventory.IsAbilityUnlocked(SkillSettings.skillType);

    private static InventoryManager Inventory => InventoryManager.Instance;

    /// <param name="activeAbility">Starts it unpressable and unmarked, which it stays until it is refreshed.</param>
    public void Initialize(AbilitiesPanel abilitiesPanel, BaseSkillSO skillSettings, bool activeAbility, bool showTextOnLeft)
    {
        (_abilitiesPanel, SkillSettings) = (abilitiesPanel, skillSettings);
        textTitle.Text = skillSettings.DisplayName;
        previewImageToLeft.Sprite = previewImageToRight.Sprite = skillSettings.EquipmentImage;
        textDescriptionToLeft.Text = textDescriptionToRight.Text = skillSettings.Description;
        descriptionToRight.SetActive(!showTextOnLeft);
        descriptionToLeft.SetActive(showTextOnLeft);
        FillStats();
        if (activeAbility)
        {
            // For a passive skill these four keep their authored state until Refresh runs.
            button.Interactable = lockIcon.Enabled = selectedIcon.Enabled = skillOrderNumber.Enabled = false;
        }
    }

    public void FillStats()
    {
        var rows = SkillSettings.GetDisplayData();
        // No rows gives the small height, one to three the medium, four or more the large; so 3
        // rows take panelHeightMedium and 4 take highlightLarge.
        var height = rows.Count == 0 ? panelHeightSmall : rows.Count <= MostRowsOfMediumHeight ? panelHeightMedium : highlightLarge;
        // The layout element and the content get the same height, so the space reserved in the
        // list matches what is drawn in it.
        mainTransform.Require<LayoutElement>().PreferredHeight = height;
        contentTransform.SetSize(axis: 1, height);
        statsPanel.SetActive(rows.Count > 0);
        stats.Initialize();
        rows.ForEach(row => stats.AddStat(row.Label, row.Value));
    }

    public void Refresh()
    {
        var unlocked = AbilityUnlocked;
        stats.LockStats(!unlocked);
        lockIcon.Enabled = !unlocked;
        button.Interactable = canvasGroup.Interactable = unlocked;
        canvasGroup.Alpha = unlocked ? 1 : EquipmentPanel.LockedAlpha;
        selectedIcon.Enabled = skillOrderNumber.Enabled = CurrentlyEquipped;
        // The label is disabled when the skill is in neither slot, so its old text can stay. The
        // primary slot is tested first and would win if both held this skill.
        if (CurrentlyEquipped)
        {
            skillOrderNumber.Text = CurrentlyEquippedPrimary ? "1" : "2";
        }
    }

    public void ButtonPressed()
    {
        // Checked against the inventory again, so a press does not depend on the button state that
        // the last Refresh left.
        if (!AbilityUnlocked)
        {
            return;
        }

        // The inventory ignores a skill that is in that slot already.
        if (_abilitiesPanel.SelectingModePrimary)
        {
            // The flag asks for a swap when the skill sits in the other slot. The row is not
            // redrawn here.
            Inventory.ChangePrimaryAbility(SkillSettings.skillType, swapSkillsOnDuplicate: true);
        }
        else
        {
            Inventory.ChangeSecondaryAbility(SkillSettings.skillType, swapSkillsOnDuplicate: true);
        }
    }
}
