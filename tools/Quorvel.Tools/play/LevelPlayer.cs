namespace Quorvel.Tools;

/// <summary>Plays one level, a frame at a time: defence first, then enemies that are near, then the errand in hand.</summary>
internal sealed class LevelPlayer : ILevelPlay
{
    private const float SecondsBetweenPlans = 0.4f;
    private const float PostRadius = 1.1f;

    /// <summary>In the way back to the post: no farther off to either side of the line to it than this, in degrees.</summary>
    private const float WayBackAngle = 60;

    /// <summary>In metres: the enemies this near are the crowd the trace reports.</summary>
    private const float CrowdRadius = 10;

    private readonly Autoplayer autoplayer;
    private readonly Map map;
    private readonly ObjectivePlan plan;
    private readonly Routes routes;
    private readonly Walker walker;
    private readonly Scavenger scavenger;
    private readonly Defender defender;
    private readonly Fighter fighter;
    private Errand? errand;
    private float nextPlan;
    private string doing = "";

    public LevelPlayer(Autoplayer autoplayer, Map map)
    {
        (this.autoplayer, this.map) = (autoplayer, map);
        plan = Discovery.InstancesOf<ObjectivePlan>().Single(candidate => candidate.Type == map.Objective.ObjectiveType);
        routes = new Routes(map);
        walker = new Walker(autoplayer.Hands, routes);
        scavenger = new Scavenger(map, routes);
        defender = new Defender(autoplayer.Hands, autoplayer.Chance);
        fighter = new Fighter(autoplayer.Hands, walker, usesArsenal: autoplayer.Options.Style == PlayStyle.Decent);
    }

    /// <summary>An errand that comes before the objective and the loot, for as long as it is set.</summary>
    public Errand? Orders { get; set; }

    private float FightRange => errand?.FightRange ?? Errand.Watchful;

    // Off its post and free to walk, it fights only what stands between it and the post: whatever it chased elsewhere would
    // lead it off. Held up, it fights its way out.
    private Func<BaseEnemy, bool>? Fights => IsOffPost && !walker.IsHeldUp ? BarsWayBack : null;

    private bool BarsWayBack(BaseEnemy enemy)
    {
        var (toPost, toEnemy) = (Hero.Toward(errand!.Place), Hero.Toward(enemy));
        return toEnemy.Length() < toPost.Length() + enemy.UnitRadius
            && Vector3.Dot(toEnemy.Normalized, toPost.Normalized) > MathF.Cos(float.DegreesToRadians(WayBackAngle));
    }

    // Off its post, waiting a blow out where it stands only keeps it off: better to go back under the blows.
    private bool IsOffPost => errand is { IsPost: true } && Hero.Toward(errand.Place).Length() > PostRadius;

    private (Vector3 Place, float Radius)? Post => errand is { IsPost: true } ? (errand.Place, PostRadius) : null;

    public void Act()
    {
        routes.Update();
        walker.Update();
        if (Clock.RealTime >= nextPlan)
        {
            nextPlan = Clock.RealTime + SecondsBetweenPlans;
            errand = BegunScan() ?? Orders ?? scavenger.Interpose(plan.Next(map, routes));
        }

        var style = autoplayer.Options.Style;
        if (style == PlayStyle.Decent && defender.TryDefend(waitsOut: !IsOffPost, Post))
        {
            doing = "defending";
        }
        else if (style != PlayStyle.Idle && IsOffPost && walker.IsHeldUp && walker.TryRollToward(errand!.Place))
        {
            doing = "rolling back to the post";
        }
        else if (style == PlayStyle.Idle ? Fighter.IsBeset : fighter.TryFight(FightRange, Fights))
        {
            doing = "fighting";
            if (style == PlayStyle.Idle)
            {
                autoplayer.Hands.LetGo();
            }
        }
        else
        {
            doing = "walking";
            walker.Run(errand);
        }
    }

    public override string ToString() =>
        $"{plan.Type} {map.Objective.ObjectiveStatus} ({map.Objective.GetSubtitleLabel()}), {doing} at {Hero.Position:F1} in {Hero.Unit.CurrentRoom?.SceneObject.Name}, " +
        $"health {Hero.Unit.healthSystem.CurrentHealth}, {EnemiesController.RemainingEnemyCount} enemies ({Crowd} near), bound for {errand}, {fighter}{Scan}";

    private static int Crowd => BaseEnemy.AllEnemyInstances.Count(enemy => enemy.IsAlive && Hero.DistanceTo(enemy) < CrowdRadius);

    private static string Scan => Door.Scanned is { IsAwaitingScan: true } door
        ? $", scan {door.ScanningProgress:P0}{(Door.IsUnitScanned ? " on the pad" : "")}"
        : "";

    // Its waves never end, so nothing is worth more than the pad.
    private static Errand? BegunScan() =>
        Door.Scanned is { IsAwaitingScan: true } door
            ? Errand.To(door.interactionDependent[0].Transform, Errand.Hurried) with { IsPost = true }
            : null;
}
