/*
 * Pairs an adaptation with its authored skills and hands them out as plain skill lists for the
 * inventory's lookups.
 */
namespace Quorvel.Gameplay.Inventory;

/// <summary>An adaptation with its skills.</summary>
public sealed class InventoryAdaptation
{
    [Authored] internal Adaptation adaptation;
    [Authored] internal List<UnlockableAbility> activeAbilities = [];
    [Authored] internal List<BaseSkillSO> passiveAbilities = [];

    private List<BaseSkillSO>? _abilities;

    /// <summary>
    /// Builds a new list on every read, so changing the result leaves the authored entries alone.
    /// </summary>
    public List<BaseSkillSO> ActiveAbilities => activeAbilities.ConvertAll(static entry => entry.config);
    public List<BaseSkillSO> PassiveAbilities => passiveAbilities.FindAll(static skill => skill.IsPassive);
    public List<UnlockableAbility> UnlockableAbilities => activeAbilities;
    /// <summary>
    /// Joined on first use and kept; later changes to the authored lists do not reach it.
    /// </summary>
    public List<BaseSkillSO> Abilities => _abilities ??= [.. ActiveAbilities, .. PassiveAbilities];
}
