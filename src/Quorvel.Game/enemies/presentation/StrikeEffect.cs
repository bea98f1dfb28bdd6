namespace Quorvel.Gameplay.Enemy;

/// <summary>Plays an effect when the unit's weapon strikes during one animator state, whether or not it hits anyone.</summary>
public sealed class StrikeEffect : Component
{
    [Authored] internal string stateName = "";
    [Authored] internal ParticleSystem effect = null!;

    protected override void Awake() => Require<Weapon>().AttackExecuted += OnStruck;

    private void OnStruck(List<DamageableObject> damaged)
    {
        if (Require<Animator>().CurrentState(EnemyAnimatorIds.BaseLayer).NameHash == Animator.Hash(stateName))
        {
            effect.Play();
        }
    }
}
