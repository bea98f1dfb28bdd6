namespace Quorvel.AI.Enemy;

/// <summary>The state of a body: no brain and no target.</summary>
public class EnemyDeadState : EnemyState
{
    public override void StartState(BaseStateMachine owner)
    {
        IsActive = true;

        // A wind-up that nothing else may cancel would leave its indicator hanging over the body.
        foreach (var attack in GetComponents<TelegraphedAttackAction>())
        {
            attack.ForceInterruptAction();
        }

        ThisAnimator.SetTrigger(EnemyAnimatorIds.Die);
        Logger.Write($"Unit {SceneObject.Name} has died, making it kindish not alive.");
    }

    public override void ExitState()
    {
        base.ExitState();
        Logger.Write($"Unit {SceneObject.Name} has  somehow revived, is that a Jesus!?!");
    }

    // Clearing a body away is no revival.
    protected override void OnDestroy() => IsActive = false;
}
