/*
 * Subscribes to the game's events on construction and writes what they tell into the record of the
 * latest level. A level must have loaded before any kill, container or ending arrives, since those
 * handlers take the last entry of the list, which would throw while it is empty.
 */
namespace Quorvel.Tools;

/// <summary>Keeps the record of a run from the game's own events.</summary>
internal sealed class Logbook
{
    private float levelStart;

    public Logbook()
    {
        Map.OnLoaded += BeginLevel;
        BaseEnemy.OnEnemyDied += _ => Levels[^1].Kills++;
        LootContainer.OnContainerOpened += () => Levels[^1].Containers++;
        EnemiesController.OnLevelClear += _ => EndLevel(cleared: true);
        CampaignManager.OnCampaignCompleted += _ => CampaignsWon++;
        PlayerController.OnDied += () => Lose(Outcome.Died);
        Map.OnObjectiveChanged += (_, status) =>
        {
            if (status == ObjectiveStatus.Failed)
            {
                Lose(Outcome.Failed);
            }
        };
    }

    public List<LevelRecord> Levels { get; } = [];

    public int LevelsCleared => Levels.Count(level => level.Cleared);

    public int CampaignsWon { get; private set; }

    /// <summary>The first defeat, if there was one.</summary>
    public Outcome? Defeat { get; private set; }

    private void BeginLevel()
    {
        var level = new LevelRecord(Map.Instance!.Objective.ObjectiveType);
        Levels.Add(level);
        levelStart = Clock.Time;
        PlayerController.Instance!.healthSystem.OnDamageReceived += amount => level.HealthLost += amount;
    }

    private void Lose(Outcome outcome)
    {
        // A later defeat does not replace the first, but it still rewrites the level's ending
        // below.
        Defeat ??= outcome;
        EndLevel(cleared: false);
    }

    private void EndLevel(bool cleared)
    {
        Levels[^1].Cleared = cleared;
        // Game time since the load, rounded up: 61.2 seconds count as 62.
        Levels[^1].Seconds = Scalar.CeilToInt(Clock.Time - levelStart);
    }
}
