/*
 * Keeps four skill icons in step with the inventory. Refresh redraws them all along with the
 * linked panel, while the two events redraw an active icon as soon as its skill changes. The
 * passive icons have no event here and wait for a refresh.
 */
namespace Quorvel.UI.Equipment;

/// <summary>Sums up the adaptation by the icons of the two chosen skills and the two passive ones.</summary>
public sealed class AdaptationCategory : EquipmentCategory
{
    [Authored] internal EquipmentPanel abilitiesPanel = null!;
    [Authored] internal Image abilityActivePrimaryIcon = null!;
    [Authored] internal Image abilityActiveSecondaryIcon = null!;
    [Authored] internal Image abilityPassivePrimaryIcon = null!;
    [Authored] internal Image abilityPassiveSecondaryIcon = null!;

    public override void Refresh()
    {
        base.Refresh();
        abilitiesPanel.Refresh();
        RefreshAbilitiesIcons();
    }

    public void RefreshAbilitiesIcons()
    {
        // The event handlers are called directly, so a refresh and a change draw the icon in the
        // same way.
        PrimaryAbilityChanged(Inventory.CurrentAbilityPrimary);
        SecondaryAbilityChanged(Inventory.CurrentAbilitySecondary);
        // Needs at least two passive skills in the inventory; with fewer, the index throws.
        abilityPassivePrimaryIcon.Sprite = Inventory.PassiveAbilities[0].EquipmentImage;
        abilityPassiveSecondaryIcon.Sprite = Inventory.PassiveAbilities[1].EquipmentImage;
    }

    protected override void OnEnable()
    {
        Inventory.OnPrimaryAbilityChanged += PrimaryAbilityChanged;
        Inventory.OnSecondaryAbilityChanged += SecondaryAbilityChanged;
    }

    protected override void OnDisable()
    {
        // The inventory may be gone before this is disabled, and then there is nothing to
        // unsubscribe from.
        if (Inventory.Exists())
        {
            Inventory.OnPrimaryAbilityChanged -= PrimaryAbilityChanged;
            Inventory.OnSecondaryAbilityChanged -= SecondaryAbilityChanged;
        }
    }

    private void PrimaryAbilityChanged(BaseSkillSO skill) => abilityActivePrimaryIcon.Sprite = skill.EquipmentImage;

    private void SecondaryAbilityChanged(BaseSkillSO skill) => abilityActiveSecondaryIcon.Sprite = skill.EquipmentImage;
}
