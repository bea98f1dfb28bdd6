/*
 * Keeps which skill sits in the primary and the secondary slot, and which skills are unlocked. A
 * change looks the skill up, moves the slot's index, binds the skill to the slot's input through
 * SkillsManager, raises the event and stores the index. Both slots index the unlockable list of
 * the first adaptation, whichever adaptation is current.
 */
namespace Quorvel.Gameplay.Inventory;

public sealed partial class InventoryManager
{
    [Authored] internal InputAction inputActionPrimaryAbility = null!;
    [Authored] internal InputAction inputActionSecondaryAbility = null!;

    /// <summary>
    /// The settings store this position as a bare number, so reordering the authored list changes
    /// which skill a stored number means.
    /// </summary>
    private int _currentAbilityPrimaryIndex;
    /// <summary>
    /// Starts at 1 so that the two slots begin on different entries; the list needs at least two
    /// for the secondary skill to be readable.
    /// </summary>
    private int _currentAbilitySecondaryIndex = 1;

    public event Action<BaseSkillSO>? OnPrimaryAbilityChanged;
    public event Action<BaseSkillSO>? OnSecondaryAbilityChanged;
    public event Action<SkillType>? OnAbilityUnlocked;

    public InputAction InputActionForPrimaryAbility => inputActionPrimaryAbility;
    public InputAction InputActionForSecondaryAbility => inputActionSecondaryAbility;
    public BaseSkillSO CurrentAbilityPrimary => UnlockableAbilities[_currentAbilityPrimaryIndex].config;
    public BaseSkillSO CurrentAbilitySecondary => UnlockableAbilities[_currentAbilitySecondaryIndex].config;
    public List<BaseSkillSO> ActiveAbilities => adaptations[0].ActiveAbilities;
    public List<BaseSkillSO> PassiveAbilities => adaptations[0].PassiveAbilities;
    public List<UnlockableAbility> UnlockableAbilities => adaptations[0].UnlockableAbilities;

    public void ChangePrimaryAbility(SkillType skillType, bool swapSkillsOnDuplicate)
    {
        // Read before the selection overwrites the index, because a swap hands this skill to the
        // other slot.
        var previous = CurrentAbilityPrimary;
        if (!TrySelectAbility(skillType, "primary", ref _currentAbilityPrimaryIndex))
        {
            return;
        }

        SkillsManager.SetPrimarySkill(skillType, inputActionPrimaryAbility);
        OnPrimaryAbilityChanged?.Invoke(CurrentAbilityPrimary);
        // With A primary and B secondary, choosing B here puts A in the secondary slot. Listeners
        // to the primary event run before that, while both slots hold B. The lookup goes by the
        // entry's skillType and this test by its config's, so the two must agree.
        if (swapSkillsOnDuplicate && CurrentAbilitySecondary.skillType == skillType)
        {
            ChangeSecondaryAbility(previous.skillType, swapSkillsOnDuplicate: false);
        }

        SettingsStore.SetInt(AbilityPrimaryIndexDataName, _currentAbilityPrimaryIndex);
    }

    public void ChangeSecondaryAbility(SkillType skillType, bool swapSkillsOnDuplicate)
    {
        var previous = CurrentAbilitySecondary;
        if (!TrySelectAbility(skillType, "secondary", ref _currentAbilitySecondaryIndex))
        {
            return;
        }

        SkillsManager.SetSecondarySkill(skillType, inputActionSecondaryAbility);
        OnSecondaryAbilityChanged?.Invoke(CurrentAbilitySecondary);
        if (swapSkillsOnDuplicate && CurrentAbilityPrimary.skillType == skillType)
        {
            ChangePrimaryAbility(previous.skillType, swapSkillsOnDuplicate: false);
        }

        SettingsStore.SetInt(AbilitySecondaryIndexDataName, _currentAbilitySecondaryIndex);
    }

    /// <summary>
    /// Searches active and passive skills alike, whereas FindAbility knows just the unlockable
    /// ones. An unknown type is logged and gives null.
    /// </summary>
    public BaseSkillSO? GetAbilityByType(SkillType skillType)
    {
        var skill = adaptations[0].Abilities.Find(ability => ability.skillType == skillType);
        if (skill is null)
        {
            LogMissingAbility(skillType);
        }

        return skill;
    }

    /// <summary>
    /// DisplayLockedEquipment makes every listed skill count as unlocked; an unknown type is logged
    /// and counts as locked.
    /// </summary>
    public bool IsAbilityUnlocked(SkillType skillType) => FindAbility(skillType) is { } entry && (DisplayLockedEquipment || entry.Unlocked);

    public void UnlockAbility(SkillType skillType)
    {
        if (FindAbility(skillType) is { } entry)
        {
            // Unlocked before the event, so that listeners find the new state.
            entry.Unlock();
            OnAbilityUnlocked?.Invoke(skillType);
        }
    }

    private static void LogMissingAbility(SkillType skillType) =>
        Log.Error($"No such ability {skillType}! Add it to InventoryManager script.");

    private UnlockableAbility? FindAbility(SkillType skillType)
    {
        var ability = UnlockableAbilities.Find(entry => entry.skillType == skillType);
        if (ability is null)
        {
            LogMissingAbility(skillType);
        }

        return ability;
    }

    /// <returns>Whether the slot now holds another skill than before.</returns>
    private bool TrySelectAbility(SkillType skillType, string slotName, ref int slotIndex)
    {
        // An unknown type and the skill already in the slot both end here, so the caller binds,
        // announces and stores nothing.
        if (FindAbility(skillType) is not { } entry || entry == UnlockableAbilities[slotIndex])
        {
            return false;
        }

        if (entry.config.IsPassive)
        {
            Log.Error($"Tried to change {slotName} ability to passive ability ({skillType}). This is not allowed.");
            return false;
        }

        slotIndex = UnlockableAbilities.IndexOf(entry);
        return true;
    }
}
