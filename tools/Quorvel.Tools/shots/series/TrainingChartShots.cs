namespace Quorvel.Tools;

/// <summary>The chart between two training ships: the ship that stands for the next one, beside the windows still locked.</summary>
internal sealed class TrainingChartShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        SettingsStore.SetInt("tutorialMapsCompleted", 1);
        SettingsStore.SetInt("levelClearedTracker", 1);
        game.StartGame(tutorial: true);
        game.RunUntil(() => !MoldPulseManager.IsAnimating);
        game.Select(game.CurrentCampaign.GetLocationsInLayer(0)[0]);
        game.Step(frames: 2);
        game.Shot("ship");
    }
}
