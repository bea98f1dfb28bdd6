namespace Quorvel.Gameplay.Enemy;

/// <summary>A cloud of spores that would shield the Emitter's neighbours. Its combat state never chooses it.</summary>
public sealed class EmitterProtectiveSporesAction : BaseAbilityAction<EnemyAbilityData<EmitterProtectiveSporesSetting>, EmitterProtectiveSporesSetting>
{
    protected override string DefaultAnimStateName => "Idle_engaged";

    public override bool CanUse() =>
        base.CanUse() && data.GetFirstSetting() is { } setting &&
        EmitterAIHelper.GetAlliesInRange(ThisTransform.Position, setting.RangeRadius).Exists(ally => ally != ThisEnemy);

    public bool CanUseOnSelf() => base.CanUse();
}

/// <summary>A burst of spores around the Emitter. It is never available.</summary>
public sealed class EmitterEmissionAction : BaseAbilityAction<EnemyAbilityData<EmitterEmissionSetting>, EmitterEmissionSetting>
{
    protected override string DefaultAnimStateName => "Idle_engaged";

    public override bool CanUse() => false;
}

/// <summary>The Emitter's attack actions: it has none of its own, only its abilities.</summary>
public sealed class EmitterCombatActions : BasicAttackAction
{
    public override bool CanUse() => false;
}
