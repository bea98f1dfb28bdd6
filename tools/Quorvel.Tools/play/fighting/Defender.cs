namespace Quorvel.Tools;

/// <summary>Answers the dangers it has had time to notice: counters white signs, rolls clear of the rest and waits them out.</summary>
internal sealed class Defender(Hands hands, Random chance)
{
    private const int Directions = 8;
    private const float RollLength = 3.5f;

    /// <summary>In metres outside a danger: nearer than this, it does not press the attack.</summary>
    private const float Margin = 1.5f;

    /// <summary>
    /// What a metre between a roll's end and the post weighs against a metre of danger. Light, so that it only chooses
    /// among rolls about as safe; enough that a crowd around a post does not roll it ever farther away.
    /// </summary>
    private const float PostWeight = 0.2f;

    private readonly IDangerSense[] senses = [.. Discovery.InstancesOf<IDangerSense>()];
    private readonly Reflexes reflexes = new(chance, hands);
    private readonly List<Danger> noticed = [];
    private (Vector3 Place, float Radius)? post;

    /// <summary>False when nothing threatens, or only the edge of a danger and it is not to wait that out.</summary>
    /// <param name="waitsOut">It stands still at a danger's edge instead of going on.</param>
    /// <param name="post">A place to keep to: it rolls toward it rather than away when it can.</param>
    public bool TryDefend(bool waitsOut = true, (Vector3 Place, float Radius)? post = null)
    {
        this.post = post;
        noticed.Clear();
        noticed.AddRange(senses.SelectMany(sense => sense.Look()).Where(danger => reflexes.HasNoticed(danger.Cause)));
        // A player who has not been shown the roll does not know to get out of the way of what cannot be countered.
        var depth = !hands.Knows(Control.Dodge) ? null
            : noticed.Where(danger => !danger.CanBeCountered).Max(danger => (float?)danger.DepthAt(Hero.Position));
        if (depth > 0)
        {
            Evade();
        }
        else if (hands.Knows(Control.Counter) && noticed.Exists(CanCounter))
        {
            hands.Tap(Control.Counter);
        }
        else if (waitsOut && depth > -Margin)
        {
            hands.LetGo();
        }
        else
        {
            return false;
        }

        return true;
    }

    private static bool CanCounter(Danger danger) =>
        danger is { CanBeCountered: true, Cause: BaseEnemy enemy } && Hero.GapTo(enemy) < Hero.Unit.CounterAttackAction.counterRange;

    private void Evade()
    {
        var way = Enumerable.Range(0, Directions).Select(turn => Quaternion.Yaw(turn * 360f / Directions) * Vector3.Forward).MinBy(Peril);
        hands.Steer(way);

        // The roll goes where the keys pointed at the last physics step.
        if (Vector3.Dot(Hero.Unit.TargetDirection, way) > 0.7f)
        {
            hands.Tap(Control.Dodge);
        }
    }

    private float Peril(Vector3 way)
    {
        Navigation.SamplePosition(Hero.Position, out var start, RollLength);
        Navigation.Raycast(start, start + way * RollLength, out var end);
        var peril = noticed.Sum(danger => Math.Max(0, danger.DepthAt(end) + Margin));
        return post is var (place, radius) ? peril + PostWeight * Math.Max(0, Ground.Distance(place, end) - radius) : peril;
    }
}
