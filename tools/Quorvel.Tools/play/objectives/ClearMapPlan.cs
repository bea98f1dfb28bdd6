/*
 * Hunts the nearest living, active enemy on the map; with none left, it stands still.
 */
namespace Quorvel.Tools;

internal sealed class ClearMapPlan : ObjectivePlan
{
    public override MapObjectiveType Type => MapObjectiveType.ClearMap;

    public override Errand? Next(Map map, Routes routes) => Hunt(routes, EnemiesController.Enemies);
}
