/*
 * Turns each living enemy in sight range that is winding up into a danger circle centred on it.
 */
namespace Quorvel.Tools;

/// <summary>Reads the white and red signs over enemies.</summary>
internal sealed class TelegraphSense : IDangerSense
{
    private const float SightRange = 9;
    /// <summary>
    /// Counted from the body's edge: a regular enemy of radius 0.5 gives a circle of 2.9.
    /// </summary>
    private const float WorkerReach = 2.4f;
    private const float SpecialReach = 3.2f;

    public IEnumerable<Danger> Look() =>
        from enemy in BaseEnemy.AllEnemyInstances
        where enemy.IsAlive && Hero.DistanceTo(enemy) < SightRange && enemy.IsWindingUp
        let reach = enemy.damageableObjectType == DamageableObjectType.RegularEnemy ? WorkerReach : SpecialReach
        select new Danger(enemy, enemy.Transform.Position, enemy.UnitRadius + reach, enemy.CanBeCountered);
}
