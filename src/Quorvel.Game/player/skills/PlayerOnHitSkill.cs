namespace Quorvel.Gameplay.Abilities;

/// <summary>A passive skill, which answers the blows of whichever weapon is in hand.</summary>
public abstract class PlayerOnHitSkill : PlayerSkillAction
{
    private PlayerWeapon? _watched;

    public static PlayerWeapon? CurrentWeapon => WeaponController.CurrentWeapon;

    protected abstract void OnAttackExecuted(List<DamageableObject> damaged);

    // The level's first weapon is announced as a change too.
    protected override void OnEnableCall()
    {
        base.OnEnableCall();
        WeaponController.WeaponChanged += Watch;
        Watch(CurrentWeapon);
    }

    protected override void OnDisableCall()
    {
        base.OnDisableCall();
        WeaponController.WeaponChanged -= Watch;
        Watch(null);
    }

    private void Watch(PlayerWeapon? weapon)
    {
        _watched?.AttackExecuted -= OnAttackExecuted;
        _watched = weapon;
        _watched?.AttackExecuted += OnAttackExecuted;
    }
}
