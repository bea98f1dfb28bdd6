namespace Quorvel.Gameplay.Inventory;

/// <summary>An active skill the player may come to own.</summary>
public sealed class UnlockableAbility : Unlockable
{
    [Authored] internal SkillType skillType;
    [Authored] internal BaseSkillSO config = null!;

    public override string DataName => "Unlockable_Ability_";
    public override string ItemName => skillType.ToString();
}
