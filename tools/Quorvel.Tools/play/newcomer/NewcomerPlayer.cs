namespace Quorvel.Tools;

/// <summary>
/// Plays a level as someone new to the game: on what the window shows (<see cref="Eyes"/>) and what it remembers of it, at a
/// person's pace. It mostly swings; it counters a white sign and rolls from a red one only once a hint has taught that.
/// </summary>
internal sealed class NewcomerPlayer : ILevelPlay
{
    /// <summary>In metres to either side of a door: where a person stands to open it, or has passed through it.</summary>
    private const float StandOff = 1.6f;

    /// <summary>How far past a door it walks, in metres, and how far past it, and to either side, it must have stood to count as through.</summary>
    private const float Inside = 2.4f;

    private const float ThroughBeyond = 1;
    private const float ThroughAside = 3;

    private const float AtPlace = 1.4f;
    private const float DeckSlack = 1.2f;
    private const float ScanPost = 1;

    /// <summary>A red sign this near, in metres between the bodies, is worth a roll.</summary>
    private const float RollFrom = 2.5f;

    /// <summary>How long it tries a door or a prop that does nothing before it looks elsewhere, and how long it then leaves it.</summary>
    private const float TrySeconds = 5;

    private const float ForgetSeconds = 20;
    private const float LookAroundSeconds = 3;
    private const float LookAroundDistance = 7;
    private const float HurtBelow = 0.8f;
    private const float ArrowLead = 5;

    /// <summary>Following the arrows for this many seconds should have taken it this many metres.</summary>
    private const float HeadwaySeconds = 4;

    private const float Headway = 2.5f;

    /// <summary>On the run, only a prop this near, in metres, is worth the detour; or this near while the clock shows plenty left.</summary>
    private const float EscapeDetour = 8;

    private const float LeisurelyDetour = 25;
    private const int PlentyOfSeconds = 60;

    /// <summary>The floor it has walked, in squares of this many metres; looking around, it heads for floor it has not.</summary>
    private const float TrodSquare = 2;

    private const int LookAroundWays = 12;
    private const float NewFloorMatters = 6;

    private readonly Autoplayer autoplayer;
    private readonly Map map;
    private readonly Walker walker;
    private readonly Fighter fighter;
    private readonly Reflexes reflexes;
    private readonly Vector3 entry = Hero.Position;
    private readonly Dictionary<Door, (bool Near, bool Far)> doors = [];
    private readonly Dictionary<Door, Vector3> crossings = [];
    private readonly Dictionary<Door, int> setOutFrom = [];
    private readonly HashSet<InteractivePropBase> props = [];
    private readonly HashSet<(int X, int Z)> trodden = [];
    private readonly Dictionary<Component, float> triedSince = [];
    private readonly Dictionary<Component, float> leftUntil = [];
    private Glance glance = null!;
    private Vector3? scanPost;
    private float arrowsLeftUntil;
    private (Vector3 From, float Since)? following;
    private (Vector3 From, float Since)? followed;
    private float entryLeftUntil;
    private (Vector3 Place, float Until) lookAround;
    private string doing = "";

    public NewcomerPlayer(Autoplayer autoplayer, Map map)
    {
        (this.autoplayer, this.map) = (autoplayer, map);
        walker = new Walker(autoplayer.Hands, new Routes(map));
        fighter = new Fighter(autoplayer.Hands, walker, usesArsenal: false, foes: InSight);
        reflexes = new Reflexes(autoplayer.Chance, autoplayer.Hands);
    }

    private Hands Hands => autoplayer.Hands;

    public void Act()
    {
        walker.Update();
        glance = Eyes.Look(map);

        // Kept only while it goes on following the arrows, frame after frame.
        (followed, following) = (following, null);
        Remember();
        if (Defend())
        {
            doing = "defending";
        }
        else if (glance.Scanning)
        {
            HoldScan();
        }
        else if (fighter.TryFight(glance.IsEscaping ? Errand.Hurried : Errand.Watchful))
        {
            scanPost = null;
            doing = "fighting";
        }
        else
        {
            scanPost = null;
            Walk();
        }
    }

    public override string ToString() =>
        $"newcomer {doing} at {Hero.Position:F1}, health {glance?.Health:P0}, {glance?.Enemies.Count} enemies in sight, " +
        $"{doors.Keys.Count(door => !IsPassed(door))} doors not passed, {props.Count} props not used, " +
        $"objective \"{glance?.Objective}\", {(glance?.OffersInteraction == true ? "offered a use, " : "")}{fighter}; doors {string.Join(", ", doors.Select(door => $"{door.Key.SceneObject.Path} {door.Key.Transform.Position:F1} {door.Value}{(door.Key.IsOpen ? " open" : "")}{(door.Key.Interactable ? "" : " shut for good")}"))}; arrows {string.Join(", ", glance?.Arrows ?? [])}";

    private IEnumerable<BaseEnemy> InSight(float range) =>
        glance.Enemies.Where(enemy => enemy.Gap < range).Select(enemy => enemy.Unit);

    private void Remember()
    {
        foreach (var door in glance.Doors)
        {
            doors.TryAdd(door, (false, false));
        }

        trodden.Add(SquareOf(Hero.Position));

        foreach (var door in doors.Keys.ToList())
        {
            // A stride into the doorway is not yet in the room.
            var (near, far) = doors[door];
            var (across, aside) = OffsetFrom(door);
            var abreast = MathF.Abs(aside) < ThroughAside;
            doors[door] = (near || (abreast && across > ThroughBeyond), far || (abreast && across < -ThroughBeyond));
        }

        // It remembers what it saw, and that it used it.
        props.UnionWith(glance.Props);
        props.RemoveWhere(prop => !prop.Exists() || prop.WornOff);
    }

    private bool IsWanted(InteractivePropBase prop) =>
        prop is not InteractiveHealingStation || map.Handmade || glance.Health < HurtBelow;

    private bool Defend()
    {
        SeenEnemy? counter = null, roll = null;
        foreach (var enemy in glance.Enemies.Where(enemy => enemy.Sign != Sign.None))
        {
            if (reflexes.HasNoticed((enemy.Unit, enemy.Sign)))
            {
                if (enemy.Sign == Sign.Counter && (counter is null || enemy.Gap < counter.Gap))
                {
                    counter = enemy;
                }
                else if (enemy.Sign == Sign.Dodge && (roll is null || enemy.Gap < roll.Gap))
                {
                    roll = enemy;
                }
            }
        }

        if (roll is not null && roll.Gap < RollFrom && Hands.Knows(Control.Dodge))
        {
            Roll(roll);
            return true;
        }

        if (counter is not null && Hands.Knows(Control.Counter))
        {
            // Counters only reach a body that is all but touching: a step in first.
            if (counter.Gap > Hero.Unit.CounterAttackAction.counterRange)
            {
                Hands.Steer(Hero.Toward(counter.Position));
            }
            else
            {
                Hands.Tap(Control.Counter);
            }

            return true;
        }

        return false;
    }

    private void Roll(SeenEnemy enemy)
    {
        var way = -Hero.Toward(enemy.Position).Normalized;
        Hands.Steer(way);

        // The roll goes where the keys pointed at the last physics step.
        if (Vector3.Dot(Hero.Unit.TargetDirection, way) > 0.7f)
        {
            Hands.Tap(Control.Dodge);
        }
    }

    // It keeps to the pad that lit up by the door when the scan began, or else to where it stood then, and strikes only what
    // comes within reach.
    private void HoldScan()
    {
        scanPost ??= glance.ScanPads.Count > 0 ? glance.ScanPads.MinBy(pad => Ground.Distance(pad, Hero.Position)) : Hero.Position;
        doing = "scanning";
        if (glance.ToldToGoBack || Ground.Distance(Hero.Position, scanPost.Value) > ScanPost)
        {
            walker.Approach(scanPost.Value);
        }
        else if (!fighter.TryFight(Errand.Hurried))
        {
            Hands.LetGo();
        }
    }

    private void Walk()
    {
        if (NearestProp() is { } prop)
        {
            doing = $"going to {prop.SceneObject.Name}";
            Use(prop);
        }
        else if (glance.IsEscaping && NearestDoorNotPassed(open: true) is { } open)
        {
            doing = $"going through {open.SceneObject.Name}";
            GoThrough(open);
        }
        else if (glance.IsEscaping && Clock.RealTime >= arrowsLeftUntil && ArrowAhead() is { } ahead)
        {
            doing = "following the arrows";
            walker.Approach(ahead);
            following = followed ?? (Hero.Position, Clock.RealTime);
            if (Clock.RealTime - following.Value.Since > HeadwaySeconds && Ground.Distance(Hero.Position, following.Value.From) < Headway)
            {
                // The arrows lead into something that does not give way: it tries elsewhere for a while.
                arrowsLeftUntil = Clock.RealTime + ForgetSeconds;
                following = null;
            }
        }
        else if (NearestDoorNotPassed() is { } door)
        {
            doing = $"going through {door.SceneObject.Name}";
            GoThrough(door);
        }
        else if (glance.IsEscaping && Clock.RealTime >= entryLeftUntil && Ground.Distance(Hero.Position, entry) > AtPlace)
        {
            doing = "going back the way it came";
            walker.Approach(entry);
            if (walker.IsHeldUp)
            {
                entryLeftUntil = Clock.RealTime + ForgetSeconds;
            }
        }
        else
        {
            doing = "looking around";
            LookAround();
        }
    }

    // From where it stands, the way the nearest arrow points; or else from that arrow on.
    private Vector3? ArrowAhead()
    {
        if (glance.Arrows.MinBy(arrow => Ground.Distance(arrow.Position, Hero.Position)) is not { } arrow)
        {
            return null;
        }

        Vector3[] aims = [Hero.Position + arrow.Way * ArrowLead, arrow.Position + arrow.Way * ArrowLead];
        return aims.Where(Reaches).Cast<Vector3?>().FirstOrDefault();
    }

    private InteractivePropBase? NearestProp() =>
        props.Where(prop => IsWanted(prop) && !IsLeft(prop)
                && (!glance.IsEscaping || Hero.DistanceTo(prop) < (glance.SecondsLeft > PlentyOfSeconds ? LeisurelyDetour : EscapeDetour))
                && Reaches(prop.interactionTrigger.Transform.Position))
            .MinBy(prop => Hero.DistanceTo(prop));

    private Door? NearestDoorNotPassed(bool open = false) =>
        doors.Keys.Where(door => !IsPassed(door) && !IsLeft(door) && (!open || (door.IsOpen && glance.Doors.Contains(door))))
            .MinBy(door => Hero.DistanceTo(door));

    // Stood on both sides; a side with no deck leads out of the ship and is not to be gone to. Asked again each time, for the
    // deck beyond a shut gate may show only once it opens.
    private bool IsPassed(Door door)
    {
        var (near, far) = doors[door];
        var (nearDeck, farDeck) = (IsDeck(Side(door, 1)), IsDeck(Side(door, -1)));
        return (near || (!nearDeck && farDeck)) && (far || (!farDeck && nearDeck));
    }

    private void Use(InteractivePropBase prop)
    {
        if (Hero.DistanceTo(prop.interactionTrigger) > prop.interactionRange)
        {
            walker.Approach(prop.interactionTrigger.Transform.Position);
            return;
        }

        Hands.LetGo();
        Try(prop);
        if (glance.OffersInteraction)
        {
            Hands.Tap(Control.Interact);
        }
    }

    private void GoThrough(Door door)
    {
        var (near, far) = doors[door];
        if (near == far && !setOutFrom.ContainsKey(door))
        {
            // Neither side stood on yet: from the side it is on, and on through even once it stands in the doorway.
            setOutFrom[door] = OffsetFrom(door).Across >= 0 ? 1 : -1;
        }

        var side = near != far ? (near ? 1 : -1) : setOutFrom[door];
        var (here, beyond) = (Side(door, side), Side(door, -side));

        // Well into the room, or just past the door where something stands in the way.
        var into = door.Transform.Position.Flat + (beyond - door.Transform.Position.Flat) * (Inside / StandOff);
        if (new[] { into, beyond }.Where(Reaches).Cast<Vector3?>().FirstOrDefault() is { } ahead)
        {
            walker.Approach(ahead);
            return;
        }

        walker.Approach(here);
        if (Ground.Distance(Hero.Position, here) < AtPlace)
        {
            Try(door);
            if (glance.OffersInteraction)
            {
                Hands.Tap(Control.Interact);
            }
        }
    }

    // Walks to some floor it can see, a few metres off, for a new view: most readily to floor it has not walked yet.
    private void LookAround()
    {
        if (Clock.RealTime >= lookAround.Until || Ground.Distance(Hero.Position, lookAround.Place) < AtPlace)
        {
            Navigation.SamplePosition(Hero.Position, out var start, LookAroundDistance);
            var turn = autoplayer.Chance.NextSingle() * 360;
            var ends = Enumerable.Range(0, LookAroundWays).Select(index =>
            {
                var way = Quaternion.Yaw(turn + index * 360f / LookAroundWays) * Vector3.Forward;
                Navigation.Raycast(start, start + way * LookAroundDistance, out var end);
                return end;
            });
            var end = ends.MaxBy(end => Novelty(end) + autoplayer.Chance.NextSingle());

            // Nothing new about it: into the room beyond a door it has only glanced through.
            if (Novelty(end) < NewFloorMatters / 2 && UnwalkedBeyondADoor() is { } beyond)
            {
                end = beyond;
            }

            lookAround = (end, Clock.RealTime + LookAroundSeconds);
        }

        walker.Approach(lookAround.Place);
    }

    // The nearest floor a few metres beyond one of the doors it knows that it has not walked yet.
    private Vector3? UnwalkedBeyondADoor() =>
        doors.Keys.Where(door => !IsLeft(door))
            .SelectMany(door => new[] { 1, -1 }.Select(side => Side(door, side, LookAroundDistance)))
            .Where(place => Novelty(place) >= NewFloorMatters && IsDeck(place) && Reaches(place))
            .OrderBy(place => Ground.Distance(Hero.Position, place))
            .Cast<Vector3?>().FirstOrDefault();

    // How far the place lies from the floor it has walked, up to a few metres.
    private float Novelty(Vector3 place)
    {
        var nearest = trodden.Count == 0 ? NewFloorMatters : trodden.Min(square =>
            Ground.Distance(place, new Vector3((square.X + 0.5f) * TrodSquare, 0, (square.Z + 0.5f) * TrodSquare)));
        return MathF.Min(nearest, NewFloorMatters);
    }

    private static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / TrodSquare), (int)MathF.Floor(point.Z / TrodSquare));

    /// <summary>Counts the time spent at something that will not answer, and leaves it for a while when it is up.</summary>
    private void Try(Component thing)
    {
        var since = triedSince.TryGetValue(thing, out var start) && Clock.RealTime - start < TrySeconds + 1 ? start : Clock.RealTime;
        triedSince[thing] = since;
        if (Clock.RealTime - since > TrySeconds)
        {
            leftUntil[thing] = Clock.RealTime + ForgetSeconds;
            triedSince.Remove(thing);
        }
    }

    private bool IsLeft(Component thing) => Clock.RealTime < leftUntil.GetValueOrDefault(thing);

    private Vector3 Side(Door door, int side, float metres = StandOff)
    {
        if (!crossings.TryGetValue(door, out var across))
        {
            // Of the door's two axes, the one that leads onto deck on both sides goes through it; a shut door lets a person
            // see the floor on its far side. In a wide gate the deck lies close to both ends of its leaf too, so the axis across
            // the leaf, the way a door is seen to face, comes first.
            Vector3[] axes = [door.Transform.Right.Flat.Normalized, door.Transform.Forward.Flat.Normalized];
            crossings[door] = across = axes.MaxBy(axis =>
                (IsDeck(door.Transform.Position.Flat + axis * StandOff) ? 1 : 0) + (IsDeck(door.Transform.Position.Flat - axis * StandOff) ? 1 : 0));
        }

        return door.Transform.Position.Flat + across * (metres * side);
    }

    // Where it stands from the door: along the way through it, toward the side of Side(door, 1), and along its wall.
    private (float Across, float Aside) OffsetFrom(Door door)
    {
        var across = (Side(door, 1) - door.Transform.Position.Flat).Normalized;
        var offset = Hero.Position.Flat - door.Transform.Position.Flat;
        var along = Vector3.Dot(offset, across);
        return (along, (offset - across * along).Length());
    }

    // A shut door cuts the deck around it, so the test allows for some room.
    private static bool IsDeck(Vector3 point) => Navigation.SamplePosition(point, out var onDeck, DeckSlack) && Ground.Distance(onDeck, point) < DeckSlack;

    private static bool Reaches(Vector3 point)
    {
        var path = new NavPath();
        return Navigation.CalculatePath(Hero.Position, point, path) && path.IsComplete;
    }
}
