namespace Quorvel.Tools;

/// <summary>A way to some place: the first shut door on it, if any, and its whole length.</summary>
internal readonly record struct Route(Doorway? FirstDoor, float Length);

/// <summary>A door, and where to stand to open it.</summary>
internal sealed record Doorway(Door Door, Vector3 NearSide);

/// <summary>
/// Finds ways through doors that are still shut. The navigation area knows only open or closed, and planning as if all
/// stood open would lead up to escape doors and locked ones.
/// </summary>
internal sealed class Routes(Map map)
{
    private const float StandOff = 1.6f;

    private readonly Door[] doors = map.GetComponentsInChildren<Door>();
    private readonly List<Section> sections = [];
    private readonly NavPath path = new();
    private int doorStates;

    /// <summary>Counts the changes to the doors, after each of which an earlier route may be wrong.</summary>
    public int Version { get; private set; }

    public void Update()
    {
        var states = doors.Aggregate(1, (hash, door) => unchecked(hash * 31 + (door.blocker.ActiveSelf ? CanBeOpened(door) ? 1 : 2 : 3)));
        if (states != doorStates)
        {
            doorStates = states;
            Version++;
            Survey();
        }
    }

    public Route? Find(Vector3 goal)
    {
        if (Length(Hero.Position, goal) is { } direct)
        {
            return new Route(null, direct);
        }

        foreach (var section in sections)
        {
            if (Length(section.Entry, goal) is { } rest && Length(Hero.Position, section.FirstDoor.NearSide) is { } toDoor)
            {
                return new Route(section.FirstDoor, toDoor + section.BeyondFirstDoor + rest);
            }
        }

        return null;
    }

    public float DistanceTo(Vector3 goal) => Find(goal)?.Length ?? float.PositiveInfinity;

    /// <summary>The thing with the shortest way to it, of those that have one shorter than the range.</summary>
    public T? Nearest<T>(IEnumerable<T> things, float range = float.PositiveInfinity) where T : Component
    {
        T? nearest = null;

        // No way is shorter than the straight line, which spares most of the searches.
        foreach (var thing in things.OrderBy(thing => Hero.Toward(Errand.To(thing).Place).Length()))
        {
            var place = Errand.To(thing).Place;
            if (Hero.Toward(place).Length() < range && DistanceTo(place) is var length && length < range)
            {
                (nearest, range) = (thing, length);
            }
        }

        return nearest;
    }

    private static bool CanBeOpened(Door door) => door.IsOpen || door is { Interactable: true, DoorLockActive: false };

    private float? Length(Vector3 from, Vector3 to) => Navigation.CalculatePath(from, to, path) && path.IsComplete ? path.Length : null;

    private void Survey()
    {
        var unvisited = doors.Where(door => door.blocker.ActiveSelf && CanBeOpened(door)).ToList();
        sections.Clear();
        AddSectionsAround(null);
        for (var i = 0; i < sections.Count; i++)
        {
            AddSectionsAround(sections[i]);
        }

        void AddSectionsAround(Section? section) => unvisited.RemoveAll(door => TryPass(section, door, 1) || TryPass(section, door, -1));
    }

    private bool TryPass(Section? from, Door door, int side)
    {
        var offset = door.Transform.Right * (StandOff * side);
        var nearSide = door.Transform.Position + offset;
        if (Length(from?.Entry ?? Hero.Position, nearSide) is not { } length)
        {
            return false;
        }

        var beyond = 2 * StandOff + (from is null ? 0 : from.BeyondFirstDoor + length);
        sections.Add(new Section(door.Transform.Position - offset, from?.FirstDoor ?? new Doorway(door, nearSide), beyond));
        return true;
    }

    /// <summary>A part of the ship behind a shut door.</summary>
    private sealed record Section(Vector3 Entry, Doorway FirstDoor, float BeyondFirstDoor);
}
