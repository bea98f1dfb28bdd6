namespace Quorvel.Gameplay.Abilities;

/// <summary>The registry of the character's skills and the energy they all draw on.</summary>
public static class SkillsManager
{
    private const int MaxPassiveSkills = 2;

    public static event Action<float>? ChargeChanged;

    /// <summary>Every skill that has woken, in waking order.</summary>
    public static List<PlayerSkillAction> AllSkills { get; } = [];

    public static List<PlayerSkillAction> CurrentPassiveSkills { get; } = [];
    public static PlayerSkillAction? PrimarySkill { get; private set; }
    public static PlayerSkillAction? SecondarySkill { get; private set; }
    public static Adaptation CurrentAdaptation { get; private set; }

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

    /// <summary>Forgives the rounding of many small gains, so that five tenths pay for a cost of one half.</summary>
    public static bool CanAfford(BaseSkillSO skill) => ChargeAmount >= skill.Cost - 0.0001f;

    public static void SetInfiniteEnergy(bool state)
    {
        ChargeAmount = 1;
        InfiniteEnergy = state;
    }

    /// <summary>Switches the slot's skill off and gives its key and button to this one.</summary>
    public static void SetPrimarySkill(PlayerSkillAction skill)
    {
        PrimarySkill?.Enabled = false;
        SetPrimarySkill(skill.Settings.skillType, InventoryManager.Instance.InputActionForPrimaryAbility);
    }

    /// <inheritdoc cref="SetPrimarySkill(PlayerSkillAction)"/>
    public static void SetSecondarySkill(PlayerSkillAction skill)
    {
        SecondarySkill?.Enabled = false;
        SetSecondarySkill(skill.Settings.skillType, InventoryManager.Instance.InputActionForSecondaryAbility);
    }

    public static void SetPrimarySkill(SkillType skillType, InputAction inputAction) =>
        PrimarySkill = Bind(skillType, inputAction, PrimarySkill, isPrimary: true);

    public static void SetSecondarySkill(SkillType skillType, InputAction inputAction) =>
        SecondarySkill = Bind(skillType, inputAction, SecondarySkill, isPrimary: false);

    /// <summary>Exchanges the passive skills; the active ones stay.</summary>
    public static void SetAdaptation(Adaptation adaptation)
    {
        if (adaptation == CurrentAdaptation)
        {
            return;
        }

        CurrentPassiveSkills.ForEach(static skill => skill.Enabled = false);
        CurrentPassiveSkills.Clear();
        CurrentPassiveSkills.AddRange(
            AllSkills.Where(skill => skill.Settings.IsPassive && skill.Settings.Adaptation == adaptation).Take(MaxPassiveSkills));
        CurrentPassiveSkills.ForEach(static skill => skill.Enabled = true);
        CurrentAdaptation = adaptation;
    }

    /// <summary>Lists a waking skill, and switches it off when the character has no place for it.</summary>
    internal static void Register(PlayerSkillAction skill)
    {
        AllSkills.Add(skill);
        if (!skill.Enabled)
        {
            return;
        }

        if (CurrentPassiveSkills.Count == 0 && PrimarySkill is null && SecondarySkill is null)
        {
            CurrentAdaptation = skill.Settings.Adaptation;
        }

        skill.Enabled = skill.Settings.IsPassive ? TryAdmitPassive(skill) : TryAdmitActive(skill);
    }

    internal static void Unregister(PlayerSkillAction skill)
    {
        AllSkills.Remove(skill);
        CurrentPassiveSkills.Remove(skill);
        PrimarySkill = PrimarySkill == skill ? null : PrimarySkill;
        SecondarySkill = SecondarySkill == skill ? null : SecondarySkill;
    }

    private static bool TryAdmitPassive(PlayerSkillAction skill)
    {
        if (CurrentPassiveSkills.Count >= MaxPassiveSkills || !GoesWith(skill, CurrentPassiveSkills.FirstOrDefault()))
        {
            return false;
        }

        CurrentPassiveSkills.Add(skill);
        return true;
    }

    private static bool TryAdmitActive(PlayerSkillAction skill)
    {
        if ((PrimarySkill is not null && SecondarySkill is not null) || !GoesWith(skill, PrimarySkill ?? SecondarySkill))
        {
            return false;
        }

        if (skill.Settings == InventoryManager.Instance.CurrentAbilityPrimary)
        {
            SetPrimarySkill(skill);
        }
        else if (skill.Settings == InventoryManager.Instance.CurrentAbilitySecondary)
        {
            SetSecondarySkill(skill);
        }

        return true;
    }

    private static bool GoesWith(PlayerSkillAction skill, PlayerSkillAction? other) =>
        other is null || other.Settings.Adaptation == skill.Settings.Adaptation;

    /// <returns>The slot's skill from now on: the previous one when the character has no such skill.</returns>
    private static PlayerSkillAction? Bind(SkillType skillType, InputAction inputAction, PlayerSkillAction? previous, bool isPrimary)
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
        SkillButton.SetSkill(found.Settings, isPrimary);
        return found;
    }
}
