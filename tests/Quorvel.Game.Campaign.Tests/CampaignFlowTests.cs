/*
 * Plays campaigns through a GameDriver, by boarding ships or skipping locations, and checks the
 * location states, counters and saved file that result. Positions are given as layer and slot, and
 * progress moves from layer 0 toward the mothership in the last layer. Where a test needs a
 * restart or a stored campaign, a TemporaryFolder handed to Scenario.Run carries campaign.json
 * from one run to the next. The tutorial test starts from an empty scene instead, because its
 * content and settings must be in place before the gameplay scene loads.
 */
using System.Text.Json.Nodes;
using static Quorvel.Campaign.CampaignLocationState;

namespace Quorvel.Tests;

public class CampaignFlowTests
{
    [Fact]
    public void Clearing_a_ship_opens_what_it_leads_to_and_closes_the_rest() => Scenario.Run(static game =>
    {
        var campaign = game.StartSmallCampaign();
        var ship = game.ShipAt(0, 1);
        // The objective is fixed because a generated one might not be met by clearing the level of
        // enemies.
        ship.ObjectiveType = MapObjectiveType.ClearRoom;
        game.Travel(ship);
        Assert.False(game.Chart.IsShown);
        Assert.True(PlayerController.Instance.Exists());

        EnemiesController.ForceLevelClear();
        // The nine states follow the order of campaign.Locations. The cleared ship, second in the
        // list, is Completed, its neighbour in layer 0 is closed, and a single location is Active.
        Assert.Equal(
            [Inactive, Completed, Inactive, Active, Inactive, Accessible, Inactive, Accessible, Accessible],
            campaign.Locations.Select(location => location.State));
        Assert.Empty(campaign.MoldPulseConnections);
    });

    [Fact]
    public void The_mothership_leads_to_the_next_campaign_and_death_back_to_the_first() => Scenario.Run(static game =>
    {
        var stats = CampaignManager.Instance.CampaignStats;
        // Totals are compared with this starting count, since a campaign has already begun by the
        // time the test reads it.
        var begun = stats.TotalCampaigns;
        var mothership = game.SkipUntil(location => game.CurrentCampaign.IsLastLayer(location.Position.Layer));
        // The upgrade and the low health are there to be wiped: after the win the upgrade must be
        // inactive and health back at 12 of 12.
        UpgradeContent.Healthiness.Upgrade();
        game.LoadLevel();
        game.Player.healthSystem.SetHealth(2);
        game.SkipLocation(mothership);
        Assert.Equal((2, begun + 1, 1), (game.CurrentCampaign.ID, stats.TotalCampaigns, stats.CompletedCampaigns));
        Assert.False(UpgradeContent.Healthiness.Active);
        Assert.Equal((12, 12), (InventoryManager.Instance.Health, InventoryManager.Instance.MaxHealth));

        game.LoadLevel();
        game.Player.ConfirmPlayerDeath();
        // Death begins another campaign, so the total rises again, but the completed count stays
        // at 1 and the ID falls from 2 to 1.
        Assert.Equal((1, begun + 2, 1), (game.CurrentCampaign.ID, stats.TotalCampaigns, stats.CompletedCampaigns));
        Assert.All(game.ActiveLocations, location => Assert.Equal(0, location.Position.Layer));
    });

    [Fact]
    public void A_campaign_reads_back_from_its_file_as_it_was_written()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            game.StartSmallCampaign();
            // A signal effect is added and two locations are skipped so that the file holds more
            // than a fresh campaign would, including a mold connection.
            game.ShipAt(2, 0).AddNodeSignalEffect(new NodeSignalEffect(14, 2));
            game.SkipLocation(game.At(0, 0));
            game.SkipLocation(game.At(1, 0));
        }, folder);
        var written = File.ReadAllText(folder["campaign.json"]);
        // The second run loads the file and saves it again. Its different seed makes anything
        // generated anew, rather than read back, likely to show up as a difference in the text.
        Scenario.Run(static _ => CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.NodeMetaDataChanged), folder, seed: 2);
        Assert.Equal(written, File.ReadAllText(folder["campaign.json"]));

        var file = JsonNode.Parse(written)!;
        string Keys(JsonNode? node) => string.Join(' ', node!.AsObject().Select(member => member.Key));
        // Names are joined in file order, so a renamed, added or reordered member fails here even
        // if the round trip above still works.
        Assert.Equal(
            "ID CurrentLocationID Layers SpawnEnemiesNodeSeries SpawnSpecialEnemiesNodeSeries HasMoldPulseAnimationPlayed AnimatedPulsesCount "
            + "NodeLocations SignalLocations Connections MoldPulseConnections SignalRemovedFromPool CompletedNodesCount",
            Keys(file));
        // Only the tail of a location's member list is pinned; members written ahead of NodeState
        // are left open.
        Assert.EndsWith(
            "NodeState _hasSerializedPosition _anchoredXPosition _anchoredYPosition campaignID SpecialRooms NodeSignalEffects "
            + "ObjectiveType ShipIcon EnemiesAllCount Position ID State",
            Keys(file["NodeLocations"]![0]));
        Assert.Equal(
            """{"IsLineVisible":true,"From":{"x":4,"y":0,"magnitude":4},"To":{"x":3,"y":0,"magnitude":3}}""",
            file["MoldPulseConnections"]![0]!.ToJsonString());
    }

    /// <summary>
    /// Both texts are valid JSON and fail on content: one has no locations, the other a connection
    /// to layer 1 although its only layer is 0. Their ID of 7 makes the replacement, with ID 1,
    /// easy to tell apart.
    /// </summary>
    [Theory]
    [InlineData("""{"ID":7,"Layers":6}""")]
    [InlineData("""{"ID":7,"Layers":1,"NodeLocations":[{"ID":0}],"Connections":[{"From":{"x":0,"y":0},"To":{"x":1,"y":0}}]}""")]
    public void A_campaign_that_cannot_be_played_is_kept_aside_and_replaced(string stored)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["campaign.json"], stored);
        Scenario.Run(static game => Assert.Equal(1, game.CurrentCampaign.ID), folder);
        Assert.Equal(stored, File.ReadAllText(folder["campaign.json.corrupt"]));
    }

    [Fact]
    public void A_campaign_begun_in_mid_tutorial_has_a_ship_for_each_map_still_to_play() => Scenario.RunEmpty(static game =>
    {
        CampaignContent.Generator.tutorialMaps =
            [.. Enumerable.Range(1, 3).Select(map => new CampaignTutorialMap { Enemies = map, TutorialMap = Template.Create($"Map {map}") })];
        SettingsStore.SetInt(CampaignManager.TutorialMapsKey, 1);
        SettingsStore.SetInt(EnemiesController.LevelsClearedKey, 1);
        Scene.Load(GameplayScene.Name);
        game.Step();

        var manager = CampaignManager.Instance;
        // With one of three maps done, layers 0 and 1 hold maps 2 and 3, recognised by their enemy
        // counts of 2 and 3.
        Assert.Equal((2, 3), (game.ShipAt(0, 0).Enemies1, game.ShipAt(1, 0).Enemies1));
        Assert.Equal("Map 2", manager.GetNextTutorialNode()!.Name);

        manager.FinishTutorials();
        // Finishing counts the two remaining ships as completed nodes and moves the stored map
        // number to 4, one past the last map. The player then stands before layer 2, the first
        // without a training ship.
        Assert.Equal((2, 4), (game.CurrentCampaign.CompletedNodesCount, SettingsStore.GetInt(CampaignManager.TutorialMapsKey)));
        Assert.All(game.ActiveLocations, location => Assert.Equal(2, location.Position.Layer));
    });
}
