namespace Quorvel.Tools;

public sealed partial class GameDriver
{
    /// <summary>Unlocks an active skill, puts it in the primary slot and fills the energy.</summary>
    public T Equip<T>()
        where T : PlayerSkillAction
    {
        var skill = Player.Require<T>();
        InventoryManager.Instance.UnlockAbility(skill.Settings.skillType);
        InventoryManager.Instance.ChangePrimaryAbility(skill.Settings.skillType, swapSkillsOnDuplicate: true);
        SkillsManager.AddCharge(1);
        Step();
        return skill;
    }

    /// <summary>Presses a skill's key and runs to its release.</summary>
    public void Cast(Control slot = Control.PrimarySkill)
    {
        var energy = SkillsManager.ChargeAmount;
        Press(slot);
        RunUntil(() => SkillsManager.ChargeAmount < energy, seconds: 1);
    }
}
