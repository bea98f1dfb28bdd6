/*
 * Builds one item per skill in Initialize, then sorts the active ones on each Show.
 * _showActiveAbilities decides the tab, and RefreshDisplayAbilityType carries it to the buttons,
 * the slot chooser and the sliding lists. SetCategory only sets that flag, so it has to come
 * before Show, while CategoryButtonPressed flips it and animates the change at once.
 */
namespace Quorvel.UI.Equipment;

/// <summary>Lists the active skills, of which two are chosen, and on a second tab the passive ones.</summary>
public sealed partial class AbilitiesPanel : EquipmentPanel
{
    [Authored] internal AbilityUI abilityTemplate = null!;

    /// <summary>Each tab's button is there while the other tab is displayed.</summary>
    [Authored] internal SceneObject tabButtonActive = null!;
    [Authored] internal SceneObject tabButtonPassive = null!;
    [Authored] internal RectTransform contentActiveAbilities = null!;
    [Authored] internal RectTransform contentPassiveAbilities = null!;
    [Authored] internal RectTransform contentGroup = null!;
    [Authored] internal RectTransform scrollViewActiveAbilities = null!;
    [Authored] internal RectTransform scrollViewPassiveAbilities = null!;
    [Authored] internal CanvasGroup contentCanvasGroup = null!;
    [Authored] internal float contentPosActiveAbilities;
    [Authored] internal float contentPosPassiveAbilities;
    [Authored] internal float contentHeightActiveAbilities;
    [Authored] internal float contentHeightPassiveAbilities;

    /// <summary>
    /// Active skills only: the passive items are neither sorted nor refreshed after they are built.
    /// </summary>
    private readonly List<AbilityUI> _activeAbilities = [];
    private bool _showActiveAbilities = true;

    /// <summary>
    /// Meant to run once, as a second call would add every item again.
    /// </summary>
    public override void Initialize(EquipmentWindowData windowData)
    {
        base.Initialize(windowData);
        foreach (var skill in Inventory.ActiveAbilities)
        {
            _activeAbilities.Add(AddItem(contentActiveAbilities, skill, showTextOnLeft: false));
        }

        foreach (var (index, skill) in Inventory.PassiveAbilities.Index())
        {
            // The text changes sides from item to item: index 0 has it on the right, index 1 on
            // the left.
            AddItem(contentPassiveAbilities, skill, showTextOnLeft: index % 2 == 1);
        }
    }

    public override void Show()
    {
        base.Show();
        Inventory.InvokeRangedChanged(false);
        // True sorts above false when descending, so the order is the primary skill, the secondary
        // one, the other unlocked skills by name, then the locked ones by name.
        Arrange(_activeAbilities
            .OrderByDescending(item => item.CurrentlyEquippedPrimary)
            .ThenByDescending(item => item.CurrentlyEquippedSecondary)
            .ThenByDescending(item => item.AbilityUnlocked)
            .ThenBy(item => item.SkillSettings.DisplayName, StringComparer.InvariantCultureIgnoreCase));
        // Placed without a slide, since the panel is only now fading in.
        RefreshDisplayAbilityType(animate: false);
    }

    public override void Refresh()
    {
        base.Refresh();
        // Calls the event handlers directly, because changes made while the panel was disabled
        // raised no call here. Names and items are then current before the panel is next opened.
        PrimaryAbilityChanged(Inventory.CurrentAbilityPrimary);
        SecondaryAbilityChanged(Inventory.CurrentAbilitySecondary);
    }

    public void CategoryButtonPressed()
    {
        _showActiveAbilities = !_showActiveAbilities;
        RefreshDisplayAbilityType(animate: true);
    }

    /// <summary>The tab on which the panel will open next.</summary>
    public void SetCategory(bool activeAbilities) => _showActiveAbilities = activeAbilities;

    /// <summary>
    /// Uses the same flag as SlideTo, which also sets it at each tab change.
    /// </summary>
    public void BlockContent(bool state) => contentCanvasGroup.BlocksPointer = !state;

    public void RefreshDisplayAbilityType(bool animate)
    {
        tabButtonActive.SetActive(!_showActiveAbilities);
        tabButtonPassive.SetActive(_showActiveAbilities);
        ShowSkillChoicePanel(_showActiveAbilities);
        // Both lists sit in one group, so a tab is shown by moving the group to that tab's x; the
        // list itself is only returned to its top.
        var (list, x) = _showActiveAbilities
            ? (contentActiveAbilities, contentPosActiveAbilities)
            : (contentPassiveAbilities, contentPosPassiveAbilities);
        SlideTo(list, contentGroup, contentCanvasGroup, x, animate);
    }

    public void RefreshAbilities() => _activeAbilities.ForEach(static item => item.Refresh());

    private AbilityUI AddItem(RectTransform list, BaseSkillSO skill, bool showTextOnLeft)
    {
        var item = abilityTemplate.Instantiate(list);
        item.Initialize(this, skill, activeAbility: true, showTextOnLeft);
        return item;
    }
}
