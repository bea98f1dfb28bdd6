/*
 * Completes the level once few enough enemies are left on the whole map. StartObjective fixes the
 * threshold from the enemies already placed, then each change of the count is checked against it.
 */
namespace Quorvel.MapGenerator.Objectives;

/// <summary>Thin the whole ship's enemies down to a share of what it had.</summary>
public sealed class ClearMapObjective : MapObjective
{
    [Authored] internal string hudTextEliminateTitle = "";
    [Authored] internal string hudTextEliminateSubtitle = "";
    [Authored] internal float enemiesFractionLeftToPass;

    private readonly CountLabel _subtitle = new();
    private int _minimumEnemiesToPass;

    public override string GetTitleLabel() => hudTextEliminateTitle;

    public override string GetSubtitleLabel() =>
        _subtitle.Format(hudTextEliminateSubtitle, Math.Max(0, EnemiesController.RemainingEnemyCount - _minimumEnemiesToPass));

    public override void StartObjective()
    {
        var placed = EnemiesController.RemainingEnemyCount;
        // With a fraction of 0.25, 40 placed enemies give 10, so the subtitle starts at 30. With 3
        // placed, 0.75 floors to 0 and is raised to 1.
        _minimumEnemiesToPass = Math.Max(1, Math.Min(Scalar.FloorToInt(enemiesFractionLeftToPass * placed), placed));
        EnemiesController.OnEnemiesLeftChanged += EnemiesLeftChanged;
    }

    public override void Destroy()
    {
        base.Destroy();
        EnemiesController.OnEnemiesLeftChanged -= EnemiesLeftChanged;
    }

    private void EnemiesLeftChanged(int left)
    {
        if (left <= _minimumEnemiesToPass)
        {
            // Unhooked first, so that further kills can't complete the objective twice.
            EnemiesController.OnEnemiesLeftChanged -= EnemiesLeftChanged;
            SetObjectiveStatus(ObjectiveStatus.Completed);
        }
    }
}
