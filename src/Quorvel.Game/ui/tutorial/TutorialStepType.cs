namespace Quorvel.Tutorial;

/// <summary>Everything the tutorial teaches. A finished show-once step is stored under its name.</summary>
public enum TutorialStepType
{
    Movement = 0,
    Interaction = 1,
    MeleeAttack = 2,
    RangedAttack = 3,
    PassiveAbility = 4,
    Brute = 5,
    PlayerHealth = 6,
    Parry = 7,
    Dodge = 8,
    DoorsScan = 9,
    PortraitMenu = 10,
    Healing = 11,
    ContainerAmmo = 12,
    ContainerModules = 13,
    AbilityPrimary = 14,
    AbilitySecondary = 15,
    Blueprint = 16,
    CampaignsUI = 17,
    EquipmentUI = 18,
    ModulesUI = 19,
    CompendiumUI = 20,
    ThreatIndicator = 21,
}
