namespace Quorvel.Tools;

/// <summary>Makes the detours a player would: to containers, workbenches and terminals, and to a healing station when hurt.</summary>
internal sealed class Scavenger(Map map, Routes routes)
{
    private const float HurtBelow = 0.8f;

    /// <summary>How much farther than the objective a prop may lie, in metres, before the task has begun.</summary>
    private const float LongestDetour = 60;

    private const float LongestDetourInEscape = 20;
    private const int SpareEscapeSeconds = 120;

    private InteractivePropBase[] props = map.GetComponentsInChildren<InteractivePropBase>();
    private InteractivePropBase? chosen;

    /// <summary>The errand itself, or a prop to visit first.</summary>
    public Errand? Interpose(Errand? errand)
    {
        var range = map.Objective switch
        {
            { ObjectiveStatus: ObjectiveStatus.BeforeObjective } => (errand is null ? 0 : routes.DistanceTo(errand.Place)) + LongestDetour,
            EscapeObjective { ObjectiveStatus: ObjectiveStatus.AfterObjective, TimeLeft: > SpareEscapeSeconds } => LongestDetourInEscape,
            _ => 0,
        };
        if (map.Handmade)
        {
            // A training ship shows some of its props only once a fight is won.
            props = map.GetComponentsInChildren<InteractivePropBase>();
        }

        if (range == 0)
        {
            chosen = null;
        }
        else if (chosen is null || !IsWanted(chosen) || routes.Find(chosen.Transform.Position) is null)
        {
            chosen = routes.Nearest(props.Where(IsWanted), range);
        }

        return chosen is null ? errand : Errand.To(chosen);
    }

    private bool IsWanted(InteractivePropBase prop) =>
        prop.Exists() && !prop.WornOff && prop.SceneObject.ActiveInHierarchy && !WouldStartTheTask(prop) && prop switch
        {
            // A training ship's station is there to be tried.
            InteractiveHealingStation => map.Handmade || Hero.HealthShare < HurtBelow,
            _ => prop is LootContainer or InteractiveWorkbench or InteractiveTerminal,
        };

    private bool WouldStartTheTask(InteractivePropBase prop) =>
        map.Objective is { HaveObjectiveRoom: true, ObjectiveStatus: ObjectiveStatus.BeforeObjective }
        && prop.GetComponentInParent<Room>() is { Objective: true };
}
