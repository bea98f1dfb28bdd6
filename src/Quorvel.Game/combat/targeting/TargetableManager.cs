/*
 * Holds, in static state, a list of units and a mark on one target. List and mark are independent:
 * marking doesn't consult the list, and unregistering a unit leaves its mark until an unmark
 * method runs.
 */
namespace Quorvel.Gameplay;

/// <summary>The units the player may aim at, in the order they registered, and the one marked as the target.</summary>
public static class TargetableManager
{
    public static List<DamageableObject> Targets { get; } = [];
    public static ITargetable? CurrentlyMarkedTarget { get; private set; }

    public static void RegisterTarget(DamageableObject target)
    {
        if (!Targets.Contains(target))
        {
            Targets.Add(target);
        }
    }

    public static void UnregisterTarget(DamageableObject target) => Targets.Remove(target);

    public static void SetTarget(DamageableObject? target)
    {
        if (target.OrNone() is null)
        {
            Log.Error("Target is null, something went wrong");
            return;
        }

        CurrentlyMarkedTarget = target;
    }

    public static void UnmarkCurrentTarget() => CurrentlyMarkedTarget = null;

    /// <summary>
    /// Clears the mark only while it is on this unit, so a late call for an old target can't remove
    /// a newer mark.
    /// </summary>
    public static void UnmarkCurrentTarget(DamageableObject target)
    {
        if (CurrentlyMarkedTarget == target)
        {
            UnmarkCurrentTarget();
        }
    }
}
