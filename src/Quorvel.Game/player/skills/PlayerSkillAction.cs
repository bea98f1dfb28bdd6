namespace Quorvel.Gameplay.Abilities;

/// <summary>Base of the character's skills.</summary>
public abstract class PlayerSkillAction : AttackActionBase
{
    [Authored] internal BaseSkillSO settings = null!;

    public BaseSkillSO Settings => settings;
    public InputAction? InputAction { get; set; }
}
