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

    /// <summary>Brings the fight and the rest of the ship up to strength.</summary>
    public void Reinforce()
    {
        var near = Living.Count(enemy => Hero.DistanceTo(enemy) < FightRange && enemy.Require<EnemyStateMachine>().IsInCombatMode);
        if (near < Math.Min(Fighting, enemies))
        {
            var wanted = FlankingRing.PointAt(Hero.Position, EngineRandom.Range(0, 360), JoinDistance);
            Navigation.SamplePosition(Hero.Position, out var centre, JoinDistance);
            Navigation.Raycast(centre, wanted, out var place);
            if (Hero.Toward(place).Length() > JoinDistance / 2)
            {
                Place(place).Require<EnemyStateMachine>().StartAsEngaged = true;
            }
        }

        // A surplus comes of enemies that left the fight.
        if (Living.Count() > enemies)
        {
            Living.MaxBy(Hero.DistanceTo)!.SceneObject.Destroy();
        }

        // More than its share near at hand would ask for more aboard than the surplus rule above allows: one enemy would then
        // join and another be taken away every frame, and the bench would time little else.
        while (Living.Count() < enemies - Fighting + Math.Min(near, Fighting))
        {
            var points = Map.Instance!.NavPoints.FindAll(point => Hero.DistanceTo(point) > FightRange);
            Place(EngineRandom.Pick(points).Position);
        }
    }

    private BaseEnemy Place(Vector3 point) => mix[spawned++ % mix.Length].Instantiate(point, Quaternion.Identity, Map.Instance!.Transform);
}
