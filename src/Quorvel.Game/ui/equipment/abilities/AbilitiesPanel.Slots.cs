/*
 * Holds the slot being chosen and keeps the slot buttons in step with it and with the inventory.
 * The inventory's two change events, heard only while the panel is enabled, rename the slots and
 * redraw the active skills.
 */
namespace Quorvel.UI.Equipment;

// The chooser above the active skills: which of the two slots a pressed skill goes into.
public sealed partial class AbilitiesPanel
{
    [Authored] internal SceneObject skillChoicePanel = null!;

    // A slot's "active" look is the one that can be pressed, shown while the other slot is being chosen.
    [Authored] internal SceneObject buttonPrimaryActive = null!;
    [Authored] internal SceneObject buttonPrimaryInactive = null!;
    [Authored] internal SceneObject buttonSecondaryActive = null!;
    [Authored] internal SceneObject buttonSecondaryInactive = null!;
    [Authored] internal Label textButtonPrimaryActive = null!;
    [Authored] internal Label textButtonPrimaryInactive = null!;
    [Authored] internal Label textButtonSecondaryActive = null!;
    [Authored] internal Label textButtonSecondaryInactive = null!;

    public bool SelectingModePrimary { get; private set; }

    public void SetSelectingMode(bool primary)
    {
        SelectingModePrimary = primary;
        RefreshActiveSkillsButtons(primary);
    }

    /// <summary>
    /// Changes the looks only; SetSelectingMode also records the choice.
    /// </summary>
    public void RefreshActiveSkillsButtons(bool showPrimary)
    {
        buttonPrimaryActive.SetActive(!showPrimary);
        buttonPrimaryInactive.SetActive(showPrimary);
        buttonSecondaryActive.SetActive(showPrimary);
        buttonSecondaryInactive.SetActive(!showPrimary);
    }

    public void ShowSkillChoicePanel(bool state)
    {
        skillChoicePanel.SetActive(state);
        // The chooser comes and goes with the active tab, so the lists use that tab's height. Both
        // are resized, since both can be in view during a slide.
        var height = state ? contentHeightActiveAbilities : contentHeightPassiveAbilities;
        scrollViewActiveAbilities.SetSize(axis: 1, height);
        scrollViewPassiveAbilities.SetSize(axis: 1, height);
        // Every call falls back to the primary slot, so a tab change drops a choice of the
        // secondary one.
        SetSelectingMode(primary: true);
    }

    protected override void OnEnable()
    {
        Inventory.OnPrimaryAbilityChanged += PrimaryAbilityChanged;
        Inventory.OnSecondaryAbilityChanged += SecondaryAbilityChanged;
    }

    protected override void OnDisable()
    {
        // The inventory may be destroyed first, for example at shutdown, and then there is nothing
        // to unsubscribe from.
        if (Inventory.Exists())
        {
            Inventory.OnPrimaryAbilityChanged -= PrimaryAbilityChanged;
            Inventory.OnSecondaryAbilityChanged -= SecondaryAbilityChanged;
        }
    }

    private void PrimaryAbilityChanged(BaseSkillSO skill)
    {
        // Both looks get the name, because either may be the next one shown.
        textButtonPrimaryActive.Text = textButtonPrimaryInactive.Text = skill.DisplayName;
        RefreshAbilities();
    }

    private void SecondaryAbilityChanged(BaseSkillSO skill)
    {
        textButtonSecondaryActive.Text = textButtonSecondaryInactive.Text = skill.DisplayName;
        RefreshAbilities();
    }
}
