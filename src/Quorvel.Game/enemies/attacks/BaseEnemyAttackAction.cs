namespace Quorvel.Gameplay.Enemy;

/// <summary>An enemy attack whose blows are the records of its weapon's attack set, one for each animator state.</summary>
public class BaseEnemyAttackAction : TelegraphedAttackAction
{
    /// <summary>The attacks of this family whose counter window is open.</summary>
    public static readonly List<BaseEnemyAttackAction> CounterableAttacks = [];

    protected AnimatorAttackData.AttackData? CurrentAttackData { get; set; }

    protected override BlowTiming? CurrentBlow => CurrentAttackData is { } attack ? BlowTiming.Of(attack.AttackSettings) : null;

    /// <summary>Starts the weapon's attack of an animator state that has just been triggered.</summary>
    protected void StartAttackOfState(int stateHash)
    {
        SelectAttackOfState(stateHash);
        StartAction();
    }

    protected override bool EnterAnimationState(int stateHash) => SelectAttackOfState(stateHash);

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

    protected override void Strike()
    {
        var sound = CurrentAttackData?.AudioClipData;
        weapon.Attack(CurrentAttackData);
        if (sound is not null)
        {
            AudioManager.Play(sound);
        }
    }

    private bool SelectAttackOfState(int stateHash)
    {
        if (weapon.AnimatorData.GetAttackData(stateHash, out var attack) < 0)
        {
            return false;
        }

        CurrentAttackData = attack;
        return true;
    }
}
