/*
 * Plays through one campaign by clicking the real buttons and takes a picture at each stop: the
 * chart, a signal and its answer, a ship and its effects, the mothership, the status page and the
 * unlock at the end. The steps build on each other, since each click needs the screen that the one
 * before left open.
 */
namespace Quorvel.Tools;

/// <summary>The star chart through a campaign, and everything that opens over it.</summary>
internal sealed class CampaignShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        CampaignManager.Instance.FinishTutorials();
        CampaignManager.Instance.ResetCampaignProgress();
        game.Chart.Show(startTutorials: true);
        Shoot(game, "chart");

        game.Travel(game.SkipUntil(location => location is CampaignSignal { Position.Layer: 2 }));
        Shoot(game, "signal");
        game.Click("Choice 1");
        Shoot(game, "signal-answered");
        game.Click("Continue");
        // The chart may still be animating after the signal closes, and the next steps select a
        // node on it.
        game.RunUntil(() => !MoldPulseManager.IsAnimating);

        var ship = game.CurrentCampaign.GetOpenNodes(0, game.CurrentCampaign.Layers)[0];
        // The effects go onto the node before the chart is redrawn and the ship selected, so that
        // both pictures show them.
        ship.AddNodeSignalEffect(new NodeSignalEffect(SignalContent.Effects["MoreContainers"].Id, 2));
        ship.AddNodeSignalEffect(new NodeSignalEffect(SignalContent.Effects["Spores"].Id, 20));
        game.Chart.RedrawNodes();
        game.Select(ship);
        Shoot(game, "ship");
        game.Click("Effects");
        Shoot(game, "effects");

        game.Click("Details");
        game.Select(game.CurrentCampaign.GetMotherShipNode()!);
        Shoot(game, "mothership");

        ShootStatus(game);
        game.SkipLocation(game.SkipUntil(location => game.CurrentCampaign.IsLastLayer(location.Position.Layer)));
        Shoot(game, "unlocked");
        game.Click("Continue");
    }

    private static void ShootStatus(GameDriver game)
    {
        // Fills the status page: each upgrade in the catalogue is taken once and Healthiness once
        // more. Health is set afterwards, so the page shows 15 of 18 whatever the upgrades did to
        // it.
        UpgradeContent.Catalogue.GetAllUpgrades().ForEach(upgrade => upgrade.Upgrade());
        UpgradeContent.Healthiness.Upgrade();
        (InventoryManager.Instance.MaxHealth, InventoryManager.Instance.Health) = (18, 15);
        game.Click("Status");
        game.RunFor(seconds: 0.5f);
        game.Click(game.Chart.GetComponentsInChildren<UpgradePreviewUI>()[^5]);
        Shoot(game, "status");
        // The same button is clicked again to leave the status page before the campaign goes on.
        game.Click("Status");
        game.RunFor(seconds: 0.5f);
    }

    private static void Shoot(GameDriver game, string name)
    {
        // Gives the interface two frames to take up the last click before the picture.
        game.Step(frames: 2);
        game.Shot(name);
    }
}
