namespace Quorvel.Tools;

/// <summary>Starts the radar, hurries to each terminal that asks for it, and between them fights the waves at the radar.</summary>
internal sealed class DistressSignalPlan : EscapePlan
{
    public override MapObjectiveType Type => MapObjectiveType.DistressSignal;

    protected override Errand? NextInTask(Room room, Routes routes)
    {
        if (Visit(routes, Usable<InteractiveGeneric>(room), Errand.Hurried) is { } use)
        {
            return use;
        }

        // The waves go for the radar, so that is where to meet them; stragglers elsewhere can wait.
        var manager = room.GetComponent<DistressSignalManager>();
        return manager is null
            ? Hunt(routes, EnemiesController.Enemies) ?? Errand.To(room)
            : Hunt(routes, manager.SpawnedEnemies.Where(machine => machine.Exists()).Select(machine => machine.ThisEnemy))
                ?? Errand.To(manager.radar);
    }
}
