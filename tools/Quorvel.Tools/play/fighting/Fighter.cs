namespace Quorvel.Tools;

/// <summary>Takes on the nearest enemy: closes in and swings, with a shot or a skill when one is worth it.</summary>
/// <param name="foes">The enemies it may take on within a range, in metres; by default all those in the open within it.</param>
internal sealed class Fighter(Hands hands, Walker walker, bool usesArsenal, Func<float, IEnumerable<BaseEnemy>>? foes = null)
{
    /// <summary>From here a swing dashes the rest of the way.</summary>
    private const float DashGap = 3.5f;

    private const float ArmsLength = 0.7f;

    /// <summary>In metres: how much nearer another enemy must be to take the present one's place.</summary>
    private const float Loyalty = 1;

    private const float CrowdRange = 4;
    private const int Crowd = 3;
    private const float SecondsBetweenCasts = 1.5f;

    /// <summary>Rounds kept back for special enemies.</summary>
    private const int Reserve = 6;

    private BaseEnemy? foe;
    private float nextCast;

    public static bool IsBeset => Foes(CrowdRange).Any();

    /// <summary>False when no enemy is within the range, or none of those that it is to fight.</summary>
    public bool TryFight(float range, Func<BaseEnemy, bool>? fights = null)
    {
        foe = (foes ?? Foes)(range).Where(fights ?? (static _ => true)).MinBy(enemy => Hero.GapTo(enemy) - (enemy == foe ? Loyalty : 0));
        if (foe is null)
        {
            return false;
        }

        if (Hero.GapTo(foe) > DashGap)
        {
            walker.Approach(foe.Transform.Position);
        }
        else
        {
            // The keys aim as well as move.
            var isAimed = Hero.Unit.TargetSystem.CurrentTarget == foe && Hero.GapTo(foe) < ArmsLength;
            hands.Steer(isAimed ? Vector3.Zero : Hero.Toward(foe));
        }

        if (Hero.Unit.TargetSystem.CurrentTarget is { IsAlive: true } target)
        {
            Strike(target, range);
        }

        return true;
    }

    public override string ToString() => foe.IsNone()
        ? "no foe"
        : $"foe {foe.SceneObject.Name} at {foe.Transform.Position:F1} in {foe.Require<EnemyStateMachine>().CurrentState?.GetType().Name} " +
          $"with {foe.healthSystem.CurrentHealth} health{(Hero.Unit.TargetSystem.CurrentTarget == foe ? ", targeted" : "")}";

    private static IEnumerable<BaseEnemy> Foes(float range) => BaseEnemy.AllEnemyInstances.Where(enemy =>
        enemy.IsAlive && enemy.SceneObject.ActiveInHierarchy && Hero.DistanceTo(enemy) - enemy.UnitRadius < range
        && TargetableManager.Targets.Contains(enemy) && Hero.HasClearWayTo(enemy));

    private static bool IsSpecial(DamageableObject unit) => unit.damageableObjectType == DamageableObjectType.SpecialEnemy;

    private void Strike(DamageableObject target, float range)
    {
        var gap = Hero.GapTo(target);
        if (usesArsenal && gap < DashGap && (IsSpecial(target) || Foes(CrowdRange).Count() >= Crowd))
        {
            Cast();
        }

        if (gap < Math.Min(DashGap, range))
        {
            hands.Tap(Control.Attack);
        }
        else if (usesArsenal && InventoryManager.Instance.Ammo.Value > (IsSpecial(target) ? 0 : Reserve))
        {
            hands.Tap(Control.Shoot);
        }
    }

    // Turn about, as a player would; the game ignores a skill that is not ready.
    private void Cast()
    {
        if (Clock.Time >= nextCast)
        {
            nextCast = Clock.Time + SecondsBetweenCasts;
            hands.Tap((int)(Clock.Time / SecondsBetweenCasts) % 2 == 0 ? Control.PrimarySkill : Control.SecondarySkill);
        }
    }
}
