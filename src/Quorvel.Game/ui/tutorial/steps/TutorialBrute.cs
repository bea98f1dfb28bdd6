namespace Quorvel.Tutorial;

/// <summary>The brute: explained when one joins the fight, or at once if one is fighting when the lesson comes up.</summary>
public sealed class TutorialBrute : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            EnemyStateMachine.OnCombatModeEnabled += OnEngaged;
            if (BaseEnemy.AllEnemyInstances.Exists(static enemy => enemy is EnemyBrute { IsAlive: true } brute
                && brute.GetComponent<EnemyStateMachine>() is { IsInCombatMode: true }))
            {
                TryStartTutorial();
            }
        }
        else
        {
            EnemyStateMachine.OnCombatModeEnabled -= OnEngaged;
        }
    }

    private void OnEngaged(BaseEnemy enemy)
    {
        if (enemy is EnemyBrute)
        {
            TryStartTutorial();
        }
    }
}
