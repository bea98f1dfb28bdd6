namespace Quorvel.Gameplay.Barks;

/// <summary>
/// Now and then lets one of the infected say what is left of its mind as it notices the player; never over the level's
/// opening banner, whose lines it would cross.
/// </summary>
public sealed class BarkTrigger : Component
{
    [Authored] internal EnemyType[] speakers = [];
    [Authored] internal float chance;
    [Authored] internal float secondsBetween;

    private float _quietUntil;

    protected override void OnEnable() => EnemyStateMachine.OnCombatModeEnabled += OnEngaged;

    protected override void OnDisable() => EnemyStateMachine.OnCombatModeEnabled -= OnEngaged;

    private void OnEngaged(BaseEnemy enemy)
    {
        if (!LevelInformation.IsShowing && Clock.Time >= _quietUntil && Array.IndexOf(speakers, enemy.EnemyType) >= 0 && EngineRandom.Value < chance)
        {
            _quietUntil = Clock.Time + secondsBetween;
            BarksManager.TrySetRandomBark(enemy.Transform);
        }
    }
}
