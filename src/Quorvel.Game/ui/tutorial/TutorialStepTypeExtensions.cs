/*
 * Turns a tutorial step into a fixed text with a single switch, keeping no state.
 */
namespace Quorvel.Tutorial;

/// <summary>The names under which completed steps are logged.</summary>
public static class TutorialStepTypeExtensions
{
    /// <summary>
    /// The texts are written out instead of being built from the member names, so they can differ:
    /// Brute gives tutorial_enemy_special_completed, and Interaction gives tutorial_interaction
    /// with no _completed ending. Renaming a member therefore leaves its text as it was. A value
    /// without an arm of its own, such as (TutorialStepType)99, falls to the last arm and returns
    /// an ordinary string, not an exception. The show-once keys that Tutorial stores come from
    /// ToString(), so changing a text here does not affect them.
    /// </summary>
    public static string ToFriendlyString(this TutorialStepType stepType) => stepType switch
    {
        TutorialStepType.Movement => "tutorial_movement_completed",
        TutorialStepType.Interaction => "tutorial_interaction",
        TutorialStepType.MeleeAttack => "tutorial_attack_melee_completed",
        TutorialStepType.RangedAttack => "tutorial_attack_ranged_completed",
        TutorialStepType.PassiveAbility => "tutorial_ability_passive_completed",
        TutorialStepType.Brute => "tutorial_enemy_special_completed",
        TutorialStepType.PlayerHealth => "tutorial_playerhealth",
        TutorialStepType.Parry => "tutorial_parry_completed",
        TutorialStepType.Dodge => "tutorial_dodge_completed",
        TutorialStepType.DoorsScan => "tutorial_scanning_completed",
        TutorialStepType.PortraitMenu => "tutorial_portrait_completed",
        TutorialStepType.Healing => "tutorial_healing_completed",
        TutorialStepType.ContainerAmmo => "tutorial_container_ammo_completed",
        TutorialStepType.ContainerModules => "tutorial_container_modules_completed",
        TutorialStepType.AbilityPrimary => "tutorial_ability_active1_completed",
        TutorialStepType.AbilitySecondary => "tutorial_ability_active2_completed",
        TutorialStepType.Blueprint => "tutorial_container_engineering_completed",
        TutorialStepType.CampaignsUI => "tutorial_ui_campaigns",
        TutorialStepType.EquipmentUI => "tutorial_ui_equipment",
        TutorialStepType.ModulesUI => "tutorial_ui_modules",
        TutorialStepType.CompendiumUI => "tutorial_ui_compendium",
        _ => "This type does not exist",
    };
}
