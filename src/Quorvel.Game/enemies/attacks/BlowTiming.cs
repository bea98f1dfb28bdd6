namespace Quorvel.Gameplay.Enemy;

/// <summary>When one blow shows, speeds up and lands, in normalized time, whichever kind of asset describes it.</summary>
public readonly record struct BlowTiming(
    float HitTime,
    float CounterOpenTime,
    float SlowdownEndTime,
    float SlowdownFactor,
    float SpeedFactor,
    bool IsCounterable,
    bool IsCancelable)
{
    public static BlowTiming Of(AttackSettings settings) => new(
        settings.AttackTime, settings.CounterOpenTime, settings.InitialSlowdownEndTime, settings.InitialAttackSpeedMultiplier,
        SpeedFactor: 1, settings.IsCounterable, settings.IsCancalable);

    public static BlowTiming Of(BaseAttackSetting setting) => new(
        setting.TimeInAnim, setting.CounterableStartInAnim, setting.InitialASEndTime, setting.InitialASMulti,
        setting.BaseASMulti, setting.IsCounterable, setting.IsCancelable);
}
