/*
 * Finds the action data that belongs to an animator state by searching an array in order. The
 * generic classes tie each data type to its setting type, and the sealed ones without parameters
 * only fix those types for concrete use.
 */
namespace Quorvel.Actions;

/// <summary>A weapon described by the data of its actions, one for each animator state.</summary>
public class BaseWeaponSettings<T, U> : Config
    where T : BaseActionData<U>
    where U : BaseActionSetting
{
    public T[] ActionData { get; set; } = [];

    /// <summary>
    /// Needs at least one action and throws on an empty array, where GetAnyData returns null.
    /// </summary>
    public int AnyStateId => ActionData[0].AnimationStateId;

    public T? GetAnyData() => ActionData.Length > 0 ? ActionData[0] : null;

    /// <summary>
    /// If two entries share a state, the earlier one wins. Data is non-null exactly when the result
    /// is true.
    /// </summary>
    public bool TryGetActionData(int stateHash, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? data)
    {
        foreach (var candidate in ActionData)
        {
            if (candidate.AnimationStateId == stateHash)
            {
                data = candidate;
                return true;
            }
        }

        data = null;
        return false;
    }
}

public sealed class BaseWeaponSettings : BaseWeaponSettings<BaseActionData<BaseAttackSetting>, BaseAttackSetting>;

public class EnemyMeleeWeaponSettings<T, U> : BaseWeaponSettings<T, U>
    where T : EnemyMeleeAttackData<U>
    where U : EnemyMeleeAttackSetting;

public sealed class EnemyMeleeWeaponSettings : EnemyMeleeWeaponSettings<EnemyMeleeAttackData, EnemyMeleeAttackSetting>;

public class EnemyRangeWeaponSettings<T, U> : BaseWeaponSettings<T, U>
    where T : EnemyRangeAttackData<U>
    where U : EnemyRangeAttackSetting;

public sealed class EnemyRangeWeaponSettings : EnemyRangeWeaponSettings<EnemyRangeAttackData, EnemyRangeAttackSetting>;
