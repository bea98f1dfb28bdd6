namespace Quorvel.Tools;

/// <summary>Reads the red sign over a Retcher that has fallen and is swelling to burst.</summary>
internal sealed class BurstSense : IDangerSense
{
    private const float SightRange = 9;

    public IEnumerable<Danger> Look() =>
        from enemy in BaseEnemy.AllEnemyInstances
        where !enemy.IsAlive && enemy.SceneObject.ActiveInHierarchy && Hero.DistanceTo(enemy) < SightRange
        let dying = enemy.GetComponent<EnemyStateMachine>()?.CurrentState as RetcherDeadState
        where dying?.warning is { IsShown: true }
        select new Danger(enemy, enemy.Transform.Position, dying.data.GetFirstSetting()!.PlayerDamageRadius + Hero.Unit.UnitRadius);
}
