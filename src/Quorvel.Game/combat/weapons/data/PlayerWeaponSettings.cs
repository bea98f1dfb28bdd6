/*
 * Extends the action lookup with a weapon's display data and two lists of animator state names.
 * The names are hashed on first use, and the checks for dashes and final attacks compare a state's
 * hash with those cached arrays.
 */
namespace Quorvel.Actions;

/// <summary>What the combo needs to know of one of the player's melee weapons.</summary>
public class PlayerWeaponSettings<T, U> : BaseWeaponSettings<T, U>
    where T : PlayerAttackData<U>
    where U : PlayerAttackSetting
{
    [Authored] internal string[] dashStates = [];
    [Authored] internal string[] finalAttackStates = [];

    private int[]? _dashStateIds;
    private int[]? _finalAttackStateIds;

    public string DisplayName { get; set; } = "";
    public int ComboVariants { get; set; }
    public int ModuleSlots { get; set; }
    public WeaponType WeaponType { get; set; }
    public Sprite? PreviewSprite { get; set; }
    public bool IsTwoHanded { get; set; }

    /// <summary>
    /// Later changes to dashStates have no effect once this has been read.
    /// </summary>
    public int[] DashStateIds => _dashStateIds ??= Array.ConvertAll(dashStates, Animator.Hash);
    public int[] FinalAttackStateIds => _finalAttackStateIds ??= Array.ConvertAll(finalAttackStates, Animator.Hash);

    /// <summary>
    /// IndexOf gives -1 for an absent hash, so a match at index 0 counts and an empty list is
    /// always false.
    /// </summary>
    public bool IsDashState(int stateHash) => Array.IndexOf(DashStateIds, stateHash) >= 0;

    public bool IsFinalAttack(int stateHash) => Array.IndexOf(FinalAttackStateIds, stateHash) >= 0;
}

public sealed class PlayerWeaponSettings : PlayerWeaponSettings<PlayerAttackData, PlayerAttackSetting>;
