namespace Quorvel.Tests;

/// <summary>A whole turn of play that the tests of saves and processes share.</summary>
internal static class Voyage
{
    /// <summary>Opens the chart, answers any signal on the way, boards a ship, clears it and comes back to the chart.</summary>
    public static void PlayAShip(GameDriver game)
    {
        game.Chart.Show(startTutorials: false);
        game.Step();
        for (var signals = 0; game.ActiveLocations.OfType<CampaignSignal>().FirstOrDefault() is { } signal; signals++)
        {
            Assert.True(signals < 3, "Signal follows signal.");
            game.Travel(signal);
            game.AnswerSignal(1);
            game.RunUntil(() => game.Chart.IsShown && !game.Chart.signalScreen.IsShown);
        }

        var ship = game.ActiveLocations.OfType<CampaignNode>().First();
        game.Travel(ship);
        Assert.True(Map.IsLoaded && PlayerController.Instance.Exists());
        game.RunFor(seconds: 1);
        EnemiesController.ForceLevelClear();
        Assert.Equal(CampaignLocationState.Completed, ship.State);
        game.ClickWhenOffered("Continue");
        game.RunUntil(() => game.Chart.IsShown || game.Upgrades.IsShown);
        if (game.Upgrades.IsShown)
        {
            game.PickUpgrade(game.UpgradeCards[0]);
        }

        game.RunUntil(() => game.Chart.IsShown && !Map.IsLoaded);
    }
}
