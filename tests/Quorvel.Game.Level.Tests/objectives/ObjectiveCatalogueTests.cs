/*
 * Checks that generated campaigns use each objective type and that the catalogue leads from a type
 * to the matching objective, with room prefabs where it needs them.
 */
namespace Quorvel.Tests;

public sealed class ObjectiveCatalogueTests
{
    [Fact]
    public void Campaigns_draw_every_objective_and_each_finds_its_own_rooms() => Scenario.RunEmpty(static _ =>
    {
        // Types are pooled over ten campaigns, because a single one need not contain them all.
        var drawn = Enumerable.Range(0, 10)
            .SelectMany(_ => new CampaignGenerator(CampaignContent.Generator, tutorialMapsCompleted: 4).Generate(null).Locations)
            .OfType<CampaignNode>().Select(node => node.ObjectiveType).ToHashSet();
        Assert.Equal(Enum.GetValues<MapObjectiveType>().ToHashSet(), drawn);

        // The comparison covers order as well as content, so reordering the objectives fails here.
        Assert.Equal(
            [MapObjectiveType.ClearRoom, MapObjectiveType.ClearMap, MapObjectiveType.ExplosiveCargo, MapObjectiveType.DistressSignal],
            MapObjectives.All.Select(objective => objective.ObjectiveType));
        foreach (var type in drawn)
        {
            var objective = MapContent.Catalogue.GetObjective(MapContent.Catalogue.GetObjectiveIndex(type));
            Assert.Equal(type, objective.ObjectiveType);
            // An objective has room prefabs exactly when it claims an objective room; either one
            // without the other fails.
            Assert.Equal(objective.HaveObjectiveRoom, objective.RoomPrefabs.Count > 0);
        }

        // The long escape along a path of cells is the clear-room objective's alone.
        Assert.Equal([MapObjectiveType.ClearRoom], MapObjectives.All.Where(objective => !objective.SimpleEscapeCorridor && objective.HaveObjectiveRoom)
            .Select(objective => objective.ObjectiveType));
    });
}
