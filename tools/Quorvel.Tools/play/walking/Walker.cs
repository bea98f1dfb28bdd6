namespace Quorvel.Tools;

/// <summary>Runs an errand: follows the way there, opens the doors on it, and uses the prop at its end.</summary>
internal sealed class Walker(Hands hands, Routes routes)
{
    private const float ArrivalDistance = 0.4f;
    private const float CornerDistance = 0.3f;
    private const float AtDoorDistance = 1.2f;
    private const float Stride = 0.5f;
    private const float HeldUpSeconds = 1;

    /// <summary>How far around itself it looks for open floor when the walkable area has no way on from where it stands.</summary>
    private static readonly float[] WayOutReaches = [0.75f, 1.25f, 2, 3];

    private const int WayOutDirections = 16;

    private readonly NavPath path = new();
    private (Errand? Errand, int Version) planned;
    private Doorway? doorway;
    private (Vector3 Place, float Time) lastStride;

    public bool IsHeldUp => Clock.Time - lastStride.Time > HeldUpSeconds;

    public void Update()
    {
        if (Hero.Toward(lastStride.Place).Length() > Stride)
        {
            lastStride = (Hero.Position, Clock.Time);
        }
    }

    public void Run(Errand? errand)
    {
        if (planned != (errand, routes.Version))
        {
            planned = (errand, routes.Version);
            doorway = errand is null ? null : routes.Find(errand.Place)?.FirstDoor;
        }

        if (errand is null)
        {
            hands.LetGo();
        }
        else if (doorway is not null)
        {
            Open(doorway);
        }
        else if (errand.Subject is InteractivePropBase prop)
        {
            Use(prop);
        }
        else
        {
            Approach(errand.Place);
        }
    }

    /// <summary>
    /// Rolls along the way to the goal, as a player does who is hemmed in by bodies: the roll passes through them. False
    /// when it does not know the roll or the roll is not ready.
    /// </summary>
    public bool TryRollToward(Vector3 goal)
    {
        var dodge = Hero.Unit.DodgeAction;
        if (!hands.Knows(Control.Dodge) || dodge.IsOnCooldown || dodge.IsActionActive)
        {
            return false;
        }

        Navigation.CalculatePath(Hero.Position, goal, path);
        var next = path.Corners.Skip(1).FirstOrDefault(corner => Hero.Toward(corner).Length() > CornerDistance, goal);
        var way = Hero.Toward(next).Normalized;
        hands.Steer(way);

        // The roll goes where the keys pointed at the last physics step.
        if (Vector3.Dot(Hero.Unit.TargetDirection, way) > 0.9f)
        {
            hands.Tap(Control.Dodge);
        }

        return true;
    }

    /// <summary>Steers along the shortest way that is open now, and stops at its end.</summary>
    public void Approach(Vector3 goal)
    {
        Navigation.CalculatePath(Hero.Position, goal, path);
        var end = path.Corners.Count > 0 ? path.Corners[^1] : goal;
        // Short of a way on, the end of the part that is open may stand just too near to be walked onto: a walk bent
        // round toward it circles it for good. Held up there counts as stranded too.
        var isStranded = path.Status == NavPathStatus.Invalid
            || (!path.IsComplete && (Hero.Toward(end).Length() < ArrivalDistance || IsHeldUp));
        if (isStranded && Hero.Toward(goal).Length() > ArrivalDistance && WayOut(goal) is { } way)
        {
            hands.Steer(way);
            return;
        }

        var next = path.Corners.Skip(1).FirstOrDefault(corner => Hero.Toward(corner).Length() > CornerDistance, end);
        hands.Steer(Hero.Toward(end).Length() > ArrivalDistance ? Hero.Toward(next) : Vector3.Zero);
    }

    // A blow or a roll can leave the character in a gap between furniture, which the walkable area, kept an arm's width off
    // everything solid, reaches only as an island of its own. A player would simply walk out toward where he is going: so
    // does it, toward the nearest open floor beyond the island.
    private Vector3? WayOut(Vector3 goal)
    {
        // Off the walkable area altogether, the nearest of it is the way back.
        if (Navigation.SamplePosition(Hero.Position, out var nearest, WayOutReaches[^1]) && Hero.Toward(nearest).Length() > ArrivalDistance
            && Hero.HasClearWayTo(nearest))
        {
            return Hero.Toward(nearest);
        }

        var way = new NavPath();
        foreach (var reach in WayOutReaches)
        {
            var outs = (
                from turn in Enumerable.Range(0, WayOutDirections)
                let step = Quaternion.Yaw(turn * 360f / WayOutDirections) * Vector3.Forward * reach
                where Navigation.SamplePosition(Hero.Position + step, out var spot, 0.01f)
                    && !(Navigation.CalculatePath(Hero.Position, spot, way) && way.IsComplete)
                    && Hero.HasClearWayTo(spot)
                select step).ToList();
            if (outs.Count > 0)
            {
                return outs.MinBy(step => Ground.Distance(Hero.Position + step, goal));
            }
        }

        return null;
    }

    private void Open(Doorway shut)
    {
        Approach(shut.NearSide);
        if (Door.Current is { Interactable: true } && Hero.Toward(shut.NearSide).Length() < AtDoorDistance)
        {
            hands.Tap(Control.Interact);
        }
    }

    private void Use(InteractivePropBase prop)
    {
        if (Hero.DistanceTo(prop.interactionTrigger) > prop.interactionRange)
        {
            Approach(prop.interactionTrigger.Transform.Position);
            return;
        }

        hands.LetGo();
        if (InteractivePropBase.Current is not null)
        {
            hands.Tap(Control.Interact);
        }
    }
}
