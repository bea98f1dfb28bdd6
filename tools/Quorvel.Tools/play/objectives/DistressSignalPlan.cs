namespace Quorvel.Tools;

/// <summary>Starts the radar, hurries to each terminal that asks for it, and between them hunts the waves.</summary>
internal sealed class DistressSignalPlan : EscapePlan
{
    public override MapObjectiveType Type => MapObjectiveType.DistressSignal;

    protected override Errand? NextInTask(Room room, Routes routes) =>
        Visit(routes, Usable<InteractiveGeneric>(room), Errand.Hurried) ?? Hunt(routes, EnemiesController.Enemies) ?? Errand.To(room);
}
