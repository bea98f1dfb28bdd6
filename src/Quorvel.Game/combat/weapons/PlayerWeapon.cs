/*
 * Adds the player's upgrades, modules and counters to the base weapon's strike. Attack runs the
 * base sweep, which calls CalculateMultiplier and then Hit for each unit it finds, and afterwards
 * may start the momentum status. While the weapon is enabled it listens to the sources of its
 * speed bonus, and each change writes the recomputed AttackSpeed to the wielder's animator. Awake
 * has to run before the first enable, because the bonuses are written to the animator it finds.
 */
namespace Quorvel.Gameplay.Weapons;

/// <summary>One of the player's melee weapons, with all that raises its damage and speed, and its kill counts.</summary>
public sealed class PlayerWeapon : Weapon
{
    [Authored] internal PlayerWeaponSettings playerWeaponSettings = null!;
    [Authored] internal Adaptation adaptation;
    [Authored] internal IntDataSO? weaponKillTracker;
    [Authored] internal IntDataSO? weaponTypeKillTracker;

    // Each of these is a factor around 1; a missing one is no bonus.
    [Authored] internal FloatDataSO? weaponTypeSpeedMultiplier;
    [Authored] internal FloatDataSO? adaptationWeaponSpeedMultiplier;
    [Authored] internal FloatDataSO? weaponTypeDamageMultiplier;
    [Authored] internal FloatDataSO? adaptationWeaponDamageMultiplier;
    [Authored] internal FloatDataSO momentumStatusSpeedMultiplier = null!;
    [Authored] internal FloatDataSO criticalStrikeDamageMultiplier = null!;

    [Authored] internal BasicUpgradeConfig? collectorUpgradeData;
    [Authored] internal UniqueUpgradeConfig? glassCannonUpgradeData;
    [Authored] internal UniqueUpgradeConfig? momentumUpgradeData;
    [Authored] internal UniqueUpgradeConfig? brutalityUpgradeData;

    private PlayerController _playerController = null!;
    private MomentumStatus? _momentumStatus;

    public WeaponType WeaponType => playerWeaponSettings.WeaponType;
    public Adaptation Adaptation => adaptation;
    public PlayerWeaponSettings WeaponSettings => playerWeaponSettings;

    /// <summary>The inventory's own slots, so that a module counts from the moment it is slotted.</summary>
    public WeaponModules Modules => field ??= InventoryManager.Instance.GetUnlockableWeaponByType(WeaponType)!.Modules;

    /// <summary>
    /// The bonuses add up instead of compounding: a module factor of 1.2, momentum at 1.1 and a
    /// type factor of 1.05 give 1.2 + 0.1 + 0.05 = 1.35.
    /// </summary>
    public override float AttackSpeedMultiplier =>
        Modules.ModuleImpact.MeleeWeaponAttackSpeedMultiplier()
        + Bonus(momentumStatusSpeedMultiplier) + Bonus(weaponTypeSpeedMultiplier) + Bonus(adaptationWeaponSpeedMultiplier);

    public override int Attack(BaseMeleeAttackSetting setting)
    {
        var damaged = base.Attack(setting);
        // Any collider in the box is enough, so a swing that damages no unit can still add
        // momentum. The status is built once and the same object is added again on later swings.
        if (CollidersTouched > 0 && momentumUpgradeData is { Active: true })
        {
            _playerController.AddStatus(_momentumStatus ??= new MomentumStatus(momentumUpgradeData, momentumStatusSpeedMultiplier));
        }

        return damaged;
    }

    protected override void Hit(DamageableObject unit, int amount, Vector3 direction, float particleForce, IAttackBox blow)
    {
        // The amount arrives already multiplied and rounded up by the base strike. The cast limits
        // this weapon to PlayerAttackSetting blows; another kind throws here.
        var swing = (PlayerAttackSetting)blow;
        unit.ReceiveDamage(amount, swing.PushDuration, swing.PushForce, swing.PushDamper, direction, _playerController.Transform.Forward);
    }

    protected override float CalculateMultiplier(DamageableObject unit)
    {
        var moduleFactor = Modules.ModuleImpact.MeleeWeaponDamageMultiplier(unit);
        var doubleFactor = Modules.ModuleImpact.MeleeWeaponDoubleDamageMultiplier();
        // Module, glass cannon and critical factors multiply each other, the two bonuses are added
        // to that product, and the doubling factor then scales the whole sum. With bonuses of 0.1
        // and 0.2, a module factor of 1.5 and a critical factor of 2, the result is 0.3 + 3 = 3.3,
        // or 6.6 with a doubling factor of 2.
        var result = Bonus(adaptationWeaponDamageMultiplier) + Bonus(weaponTypeDamageMultiplier)
            + moduleFactor * GlassCannonFactor() * RollCriticalStrike();
        Log.Info($"Melee damage multiplierResult: {result}, moduleMultiplier:{moduleFactor}");
        result *= doubleFactor;
        Log.Info(
            $"Melee damage result after possible doubling of damage multiplierResult: {result}, " +
            $"doublingModuleMultiplier:{doubleFactor}");
        return result;
    }

    protected override void OnEnemyDied(BaseEnemy enemy)
    {
        // Worked out once, so that both trackers grow by the same number. The addition stops at
        // the integer limit instead of wrapping round, and a missing tracker is skipped.
        var kills = PercentRoll.KillsCounted(collectorUpgradeData);
        weaponKillTracker?.Value = Scalar.AddSaturating(weaponKillTracker.Value, kills);
        weaponTypeKillTracker?.Value = Scalar.AddSaturating(weaponTypeKillTracker.Value, kills);
    }

    /// <summary>
    /// Runs from the base OnEnable and must mirror DisableBonuses, or handlers would pile up with
    /// each weapon swap.
    /// </summary>
    protected override void EnableBonuses()
    {
        momentumStatusSpeedMultiplier.OnValueChange += OnSpeedBonusChanged;
        weaponTypeSpeedMultiplier?.OnValueChange += OnSpeedBonusChanged;
        adaptationWeaponSpeedMultiplier?.OnValueChange += OnSpeedBonusChanged;
        InventoryManager.Instance.OnWeaponModuleChanged += OnModuleChanged;
        base.EnableBonuses();
    }

    protected override void DisableBonuses()
    {
        momentumStatusSpeedMultiplier.OnValueChange -= OnSpeedBonusChanged;
        weaponTypeSpeedMultiplier?.OnValueChange -= OnSpeedBonusChanged;
        adaptationWeaponSpeedMultiplier?.OnValueChange -= OnSpeedBonusChanged;
        // The inventory may already be gone when the weapon is disabled, hence the null check that
        // EnableBonuses does without.
        InventoryManager.Instance?.OnWeaponModuleChanged -= OnModuleChanged;
        base.DisableBonuses();
    }

    protected override void Awake()
    {
        base.Awake();
        // Must follow the base call, which sets WielderAnimator to the weapon's own animator and
        // reads BaseAttackSpeed from it. From here on, speed and controller go to the animator
        // found by the parent search.
        WielderAnimator = GetComponentInParent<Animator>();
        _playerController = GetComponentInParent<PlayerController>()!;
    }

    // Momentum still running when the level ends would otherwise speed up the next one for good.
    protected override void OnDestroy() => momentumStatusSpeedMultiplier.Value = 1;

    /// <summary>
    /// Turns a factor into its distance from 1, ready for summing: 1.25 gives 0.25, 0.9 gives -0.1
    /// and a missing one gives 0.
    /// </summary>
    private static float Bonus(FloatDataSO? factor) => factor is null ? 0 : factor.Value - 1;

    /// <summary>
    /// Calls the base version on purpose: it only rewrites the animator's speed, while this class's
    /// override would subscribe every handler again.
    /// </summary>
    private void OnSpeedBonusChanged(float value) => base.EnableBonuses();

    private void OnModuleChanged(WeaponModule? module, int slot) => base.EnableBonuses();

    /// <summary>
    /// The product of the two upgrade values counts as a percentage: 3 and 10 give 1 + 3 * 10 *
    /// 0.01 = 1.3.
    /// </summary>
    private float GlassCannonFactor() => glassCannonUpgradeData is { Active: true } upgrade
        ? 1 + upgrade.GetUpgradeValue(1) * upgrade.GetUpgradeValue(2) * 0.01f
        : 1;

    // The first unit of the swing spends the chance, hit or miss.
    private float RollCriticalStrike()
    {
        // While the upgrade is inactive the counter-attack flag is left as it is; only an actual
        // roll clears it.
        if (brutalityUpgradeData is not { Active: true } || !PreviouslyCounterAttacked)
        {
            return 1;
        }

        PreviouslyCounterAttacked = false;
        return PercentRoll.Succeeds(brutalityUpgradeData.GetUpgradeValue(0)) ? criticalStrikeDamageMultiplier.Value : 1;
    }
}
