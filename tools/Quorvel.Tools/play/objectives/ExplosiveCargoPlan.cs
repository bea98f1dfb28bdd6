namespace Quorvel.Tools;

/// <summary>Clears the ground around each cargo first, since a blow breaks off the planting.</summary>
internal sealed class ExplosiveCargoPlan : EscapePlan
{
    public override MapObjectiveType Type => MapObjectiveType.ExplosiveCargo;

    protected override Errand? NextInTask(Room room, Routes routes) => Visit(routes, Usable<InteractiveExplosiveCargo>(room));
}
