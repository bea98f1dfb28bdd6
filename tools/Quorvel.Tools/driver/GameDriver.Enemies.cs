namespace Quorvel.Tools;

// Staging fights. These move units by hand, so they are for tests and pictures, never for the autoplayer.
public sealed partial class GameDriver
{
    private const float ElbowRoom = 1;

    /// <summary>The arena with one enemy in it, close enough to notice the player.</summary>
    public BaseEnemy StartFightWith(EnemyType kind)
    {
        EnterArena();
        return Spawn(EnemyTemplates.Of(kind), distance: 4);
    }

    /// <summary>A generated level cleared of its enemies, with the player where its floor is most open.</summary>
    public void EnterEmptyRoom()
    {
        const int Spokes = 12;
        var map = LoadLevel(objective: MapObjectiveType.ClearRoom);
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
        Player.Transform.Position = map.NavPoints.Select(point => point.Position).MaxBy(point =>
            Enumerable.Range(0, Spokes).Count(spoke => IsInOpenLine(point, FlankingRing.PointAt(point, spoke * 360f / Spokes, radius: 4))));
        RunFor(seconds: 1);
    }

    /// <summary>Places an enemy in plain sight of the player, facing him, about so far away and clear of the others.</summary>
    public BaseEnemy Spawn(BaseEnemy template, float distance)
    {
        const float GoldenAngle = 137.5f;
        var centre = Player.Transform.Position;
        var place = Enumerable.Range(0, 200)
            .Select(turn => FlankingRing.PointAt(centre, turn * GoldenAngle, distance * (1 - turn / 250f)))
            .First(point => IsInOpenLine(centre, point) &&
                BaseEnemy.AllEnemyInstances.All(other => Vector3.Distance(other.Transform.Position, point) > ElbowRoom));
        return template.Instantiate(place, Quaternion.LookRotation((centre - place).Flat), Map.Instance?.Transform);
    }

    /// <summary>Leaves him where he is when something is in the way.</summary>
    /// <param name="bearing">Degrees from the direction the enemy faces.</param>
    public void PlacePlayerNear(BaseEnemy enemy, float distance, float bearing = 0)
    {
        var place = FlankingRing.PointAt(enemy.Transform.Position, enemy.Transform.Forward.Yaw + bearing, distance);
        if (IsInOpenLine(enemy.Transform.Position, place))
        {
            Player.Transform.Position = place;
        }
    }

    public float DistanceTo(Component unit) => Vector3.Distance(Player.Transform.Position, unit.Transform.Position);

    /// <summary>Waits for a moment of a fight, healing the player meanwhile.</summary>
    public void RunUntilUnharmed(Func<bool> condition) => RunUntil(
        () =>
        {
            Player.SetHealth(Player.healthSystem.MaxHealth);
            return condition();
        },
        seconds: 90);

    private static bool IsInOpenLine(Vector3 from, Vector3 to) => !Navigation.Raycast(from, to, out _);
}

/// <summary>Asks an enemy what it is doing.</summary>
public static class EnemyQueries
{
    public static bool Is<T>(this BaseEnemy enemy) where T : State => enemy.Require<EnemyStateMachine>().CurrentState is T;
}
