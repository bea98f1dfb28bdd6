namespace Quorvel.Tools;

/// <summary>A mothership in which a fight of steady size goes on: whoever falls is replaced.</summary>
internal sealed class BenchFight(GameDriver game, int enemies)
{
    public const int Fighting = 20;

    private const int Rooms = 12;
    private const float JoinDistance = 5.5f;
    private const float FightRange = 15;

    /// <summary>Mostly workers, as on a real ship.</summary>
    private readonly BaseEnemy[] mix = [.. EnemyTemplates.Workers, .. EnemyTemplates.Kinds, .. EnemyTemplates.Workers, .. EnemyTemplates.Workers];

    private int spawned;

    public static IEnumerable<BaseEnemy> Living => BaseEnemy.AllEnemyInstances.Where(enemy => enemy.IsAlive);

    /// <summary>Loads the ship, and gives the ordinary room nearest to its entrance.</summary>
    public Room Load()
    {
        var map = game.LoadLevel(objective: MapObjectiveType.ClearMap, rooms: Rooms, adjust: node =>
        {
            (node.RawInfectionRate, node.EntryInfectionRate) = (0.75f, 0.35f);
            (node.SideRooms, node.LootContainers, node.MaxScanningDoors) = (3, 8, 0);
            node.SpecialRooms = [SpecialRoomType.Infirmary, SpecialRoomType.Workshop, SpecialRoomType.Infirmary];
            node.Enemies1 = Fighting;
        });
        return map.Rooms.First(room => room is { Entrance: false, Corridor: false, SpecialRoom: false });
    }

    /// <summary>
    /// Chooses who comes to bring the fight and the rest of the ship up to strength, and which enemy that left the fight goes.
    /// The choosing is the bench's own work; <see cref="Join"/> is the game's.
    /// </summary>
    public Reinforcements Plan()
    {
        var living = Living.ToList();
        var near = living.Count(enemy => Hero.DistanceTo(enemy) < FightRange && enemy.Require<EnemyStateMachine>().IsInCombatMode);
        Vector3? fighter = null;
        if (near < Math.Min(Fighting, enemies))
        {
            var wanted = FlankingRing.PointAt(Hero.Position, EngineRandom.Range(0, 360), JoinDistance);
            Navigation.SamplePosition(Hero.Position, out var centre, JoinDistance);
            Navigation.Raycast(centre, wanted, out var place);
            fighter = Hero.Toward(place).Length() > JoinDistance / 2 ? place : null;
        }

        // The rest of the ship stays as large as it was; an enemy that left the fight adds to it, and the farthest goes.
        var (away, wantedAway) = (living.Count - near, Math.Max(0, enemies - Fighting));
        var surplus = away > wantedAway ? living.MaxBy(Hero.DistanceTo) : null;
        var far = Map.Instance!.NavPoints.FindAll(point => Hero.DistanceTo(point) > FightRange);
        var elsewhere = Enumerable.Range(0, Math.Max(0, wantedAway - away)).Select(_ => EngineRandom.Pick(far).Position).ToList();
        return new Reinforcements(fighter, elsewhere, surplus);
    }

    /// <summary>The enemies arrive, one of them already in the fight, and the surplus leaves.</summary>
    public void Join(Reinforcements plan)
    {
        if (plan.Fighter is { } place)
        {
            Place(place).Require<EnemyStateMachine>().StartAsEngaged = true;
        }

        plan.Surplus?.SceneObject.Destroy();
        foreach (var point in plan.Elsewhere)
        {
            Place(point);
        }
    }

    private BaseEnemy Place(Vector3 point) => mix[spawned++ % mix.Length].Instantiate(point, Quaternion.Identity, Map.Instance!.Transform);

    internal sealed record Reinforcements(Vector3? Fighter, List<Vector3> Elsewhere, BaseEnemy? Surplus);
}
