namespace Quorvel.Tools;

/// <summary>
/// Hints that come up in the middle of a fight, while the player clicks away: as they appear, with what closes them still
/// dim, and once they can be closed.
/// </summary>
internal sealed class FightHintShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        // The countering lesson on the first ship, and the brute's on the second.
        foreach (var (ship, step) in new[] { (0, TutorialStepType.Parry), (1, TutorialStepType.Brute) })
        {
            var levels = TutorialContent.Config.tutorialLevels;
            foreach (var earlier in levels.Take(ship).SelectMany(level => level.tutorialData)
                .Concat(levels[ship].tutorialData.TakeWhile(data => data.step != step)))
            {
                SettingsStore.SetInt(earlier.step.ToString(), 1);
            }

            Board(game, ship);
            InventoryManager.Instance.GodMode = true;
            var foe = BaseEnemy.AllEnemyInstances.First(enemy => step != TutorialStepType.Brute || enemy is EnemyBrute);
            // In front of it, or on another side where the reactor does not stand in the way.
            foreach (var bearing in new[] { 0f, 90, 180, 270 }.TakeWhile(_ => game.DistanceTo(foe) > 4))
            {
                game.PlacePlayerNear(foe, distance: 3, bearing);
            }
            game.RunUntil(() =>
            {
                if (Clock.Frame % 12 == 0)
                {
                    game.Press(Control.Attack);
                }
                else
                {
                    game.Step();
                }

                return TutorialManager.Instance.ShownStep == step;
            }, seconds: 30);

            // The panel slides and fades in over twenty frames, which run while the game is frozen.
            game.Step(frames: 24);
            game.Shot($"{step.ToString().ToLowerInvariant()}-appears");
            game.RunFor(seconds: TutorialContent.ReadingSecondsOf(step) + 0.5f);
            game.Shot($"{step.ToString().ToLowerInvariant()}-readable");
            game.Press(step == TutorialStepType.Parry ? Control.Counter : Control.Attack);
            game.RunFor(seconds: 0.5f);
        }
    }

    // Counts the training ships before this one as cleared, and boards it.
    private static void Board(GameDriver game, int ship)
    {
        if (ship == 0)
        {
            game.StartGame(tutorial: true);
        }

        while (CampaignManager.Instance.GetTutorialMapsCompleted() < ship)
        {
            game.AwaitLevel();
            EnemiesController.LevelsClearedTracker++;
            CampaignManager.Instance.CompleteCurrentNode();
            game.Chart.Show(startTutorials: true);
            game.RunFor(seconds: 0.5f);
            game.Travel(game.ActiveLocations[0]);
        }

        game.AwaitLevel();
        game.RunFor(seconds: 4);
    }
}
