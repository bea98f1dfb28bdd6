namespace Quorvel.Gameplay.Enemy;

/// <summary>An enemy attack described by a data asset of its own. The subclass chooses a setting before it starts.</summary>
public class EnemyAttackAction<T, U> : TelegraphedAttackAction
    where T : BaseActionData<U>
    where U : BaseAttackSetting
{
    /// <summary>The attacks with these type arguments whose counter window is open.</summary>
    public static readonly List<EnemyAttackAction<T, U>> CounterableAttacks = [];

    [Authored] internal T data = null!;

    protected U? CurrentSetting { get; set; }

    /// <summary>The animator state that counts as the attack.</summary>
    protected virtual int CurrentAnimStateId { get; set; }

    protected override BlowTiming? CurrentBlow => CurrentSetting is null ? null : BlowTiming.Of(CurrentSetting);

    protected override void OnAwake()
    {
        CurrentAnimStateId = data.AnimationStateId;
        base.OnAwake();
    }

    protected override bool EnterAnimationState(int stateHash) => stateHash == CurrentAnimStateId;

    protected override void SetCounterable(bool listed)
    {
        if (!listed)
        {
            CounterableAttacks.Remove(this);
        }
        else if (!CounterableAttacks.Contains(this))
        {
            CounterableAttacks.Add(this);
        }
    }

    protected override void Strike() => weapon.Attack(CurrentSetting!);
}
