/*
 * Gives each kind of attack its own data type by narrowing the setting type, while the state name,
 * trigger and Settings array come from BaseActionData. The generic classes are for deriving
 * further; the sealed ones fix the setting type.
 */
namespace Quorvel.Actions;

/// <summary>The data of an attack. Its kinds differ only in the type of their settings.</summary>
public class BaseAttackData<T> : BaseActionData<T>
    where T : BaseAttackSetting;

public class PlayerAttackData<T> : BaseAttackData<T>
    where T : PlayerAttackSetting;

public sealed class PlayerAttackData : PlayerAttackData<PlayerAttackSetting>;

public class EnemyMeleeAttackData<T> : BaseAttackData<T>
    where T : EnemyMeleeAttackSetting;

public sealed class EnemyMeleeAttackData : EnemyMeleeAttackData<EnemyMeleeAttackSetting>;

public sealed class BadAndroidAttackData : EnemyMeleeAttackData<BadAndroidAttackSetting>;

public class EnemyRangeAttackData<T> : BaseAttackData<T>
    where T : EnemyRangeAttackSetting;

public sealed class EnemyRangeAttackData : EnemyRangeAttackData<EnemyRangeAttackSetting>;
