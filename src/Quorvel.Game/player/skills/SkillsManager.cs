namespace Quorvel.Gameplay.Abilities;

/// <summary>The registry of the character's skills and the energy they all draw on.</summary>
public static class SkillsManager
{
    public static event Action<float>? ChargeChanged;

    /// <summary>Every skill that has woken, in waking order.</summary>
    public static List<PlayerSkillAction> AllSkills { get; } = [];

    public static PlayerSkillAction? PrimarySkill { get; private set; }
    public static PlayerSkillAction? SecondarySkill { get; private set; }

    /// <summary>From 0 to 1. Setting it directly raises no event.</summary>
    public static float ChargeAmount { get; set; } = 1;

    public static bool DisableCharging { get; set; }
    public static bool InfiniteEnergy { get; set; }

    public static void AddCharge(float addedValue)
    {
        if (InfiniteEnergy)
        {
            return;
        }

        ChargeAmount = DisableCharging ? 0 : Scalar.Clamp01(ChargeAmount + addedValue);
        if (!DisableCharging && addedValue != 0)
        {
            ChargeChanged?.Invoke(ChargeAmount);
        }
    }

    public static void SetInfiniteEnergy(bool state)
    {
        ChargeAmount = 1;
        InfiniteEnergy = state;
    }

    public static void SetPrimarySkill(SkillType skillType, InputAction inputAction) =>
        PrimarySkill = Bind(skillType, inputAction, PrimarySkill);

    public static void SetSecondarySkill(SkillType skillType, InputAction inputAction) =>
        SecondarySkill = Bind(skillType, inputAction, SecondarySkill);

    /// <returns>The slot's skill from now on: the previous one when the character has no such skill.</returns>
    private static PlayerSkillAction? Bind(SkillType skillType, InputAction inputAction, PlayerSkillAction? previous)
    {
        if (AllSkills.Find(skill => skill.Settings.skillType == skillType) is not { } found)
        {
            return previous;
        }

        // In a swap the previous skill has already moved to the other slot's input.
        if (previous?.InputAction == inputAction)
        {
            previous.InputAction = null;
        }

        found.InputAction = inputAction;
        found.Enabled = true;
        return found;
    }
}
