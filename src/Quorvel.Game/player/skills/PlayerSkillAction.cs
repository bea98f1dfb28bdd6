/*
 * Ties a skill to its settings, its optional key and the SkillsManager registry. The bound
 * InputAction runs OnActionPerformed, which goes on to ActionPerformed only if CanPerform allows
 * it; a subclass ends the action through FinalizeSkill. Waking registers the skill, enabling and
 * disabling attach and detach the key, and destruction unregisters it.
 */
namespace Quorvel.Gameplay.Abilities;

/// <summary>Base of the character's skills: each is registered with the manager, and may be bound to a key.</summary>
public abstract class PlayerSkillAction : BaseSkillAction
{
    [Authored] internal BaseSkillSO settings = null!;

    private readonly List<DamageableObject> _inRange = [];
    private InputAction? _inputAction;
    private bool _listens;

    public BaseSkillSO Settings => settings;

    public InputAction? InputAction
    {
        get => _inputAction;
        set => Listen(value, _listens);
    }

    /// <summary>
    /// Read from the weapon in hand at each use, so a weapon changed between press and release
    /// already counts for the damage.
    /// </summary>
    protected static ModuleImpact Modules => InventoryManager.Instance.CurrentWeapon.Modules.ModuleImpact;

    protected override string DefaultAnimStateName => "1_h_Idle";

    public virtual bool CanPerform() =>
        !IsLocked && !IsDead && !IsActionActive && !PlayerController.IsStunned && CanInterruptOtherAction();

    protected virtual void ActionPerformed() => OnActionStarted();

    protected virtual void FinalizeSkill() => OnActionFinished();

    protected virtual void OnActionPerformed()
    {
        if (CanPerform())
        {
            ActionPerformed();
        }
    }

    /// <summary>The skill's damage with the weapon's modules.</summary>
    protected float CalculateDamage()
    {
        var multiplier = Modules.ElectricAbilityDamageMultiplier();
        var damage = settings.Damage * multiplier;
        Log.Info(
            $"{settings.skillType} damage default damage:{settings.Damage}, moduleMultiplier:{multiplier}, " +
            $"multiplied result damage: {damage}");
        return damage;
    }

    /// <summary>A copy, since a kill changes the registry. The next call reuses the list.</summary>
    protected List<DamageableObject> TargetsWithin(float radius, Vector3 centre)
    {
        _inRange.Clear();
        foreach (var unit in TargetableManager.Targets)
        {
            // A unit exactly at the radius counts, and the distance runs to its transform's
            // position, not to its outline.
            if (unit.IsActiveAndEnabled && unit.IsAlive && Vector3.Distance(unit.Transform.Position, centre) <= radius)
            {
                _inRange.Add(unit);
            }
        }

        return _inRange;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        SkillsManager.Register(this);
    }

    protected override void OnEnableCall() => Listen(_inputAction, true);

    protected override void OnDisableCall()
    {
        Listen(_inputAction, false);
        TryInterruptAction();
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        SkillsManager.Unregister(this);
    }

    /// <summary>
    /// Detaches the handler from the old key before storing the new one, so repeated calls never
    /// leave it attached twice. A key given to a disabled skill is only stored; OnEnableCall
    /// attaches it later. A null input leaves the skill without a key.
    /// </summary>
    private void Listen(InputAction? input, bool listens)
    {
        _inputAction?.Performed -= OnActionPerformed;
        (_inputAction, _listens) = (input, listens);
        if (listens)
        {
            input?.Performed += OnActionPerformed;
        }
    }
}
