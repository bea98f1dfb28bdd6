namespace Quorvel.Tools;

/// <summary>
/// Tells a stuck run from a slow one. Only what cannot repeat for ever counts as progress: walking in circles and killing
/// an endless wave do not.
/// </summary>
internal sealed class ProgressWatch
{
    public const float PatienceSeconds = 120;

    private readonly HashSet<object> reached = [];
    private float lastProgress;
    private int fewestEnemies;

    public ProgressWatch()
    {
        Map.OnLoaded += BeginStage;
        Map.OnObjectiveChanged += (_, _) => BeginStage();
        Door.OnScanningFinished += BeginStage;
        LootContainer.OnContainerOpened += Note;
        CampaignManager.OnNodeCompleted += _ => Note();
        TutorialManager.OnTutorialEnd += step => NoteFirst(step);
    }

    // Real time, which goes on while a screen holds the game still.
    public bool IsStuck => Clock.RealTime - lastProgress > PatienceSeconds;

    public void Update()
    {
        if (PlayerController.Instance?.CurrentRoom is { } room)
        {
            NoteFirst(room);
        }

        if (Map.IsLoadingFinished && EnemiesController.RemainingEnemyCount < fewestEnemies)
        {
            fewestEnemies = EnemiesController.RemainingEnemyCount;
            Note();
        }
    }

    private void Note() => lastProgress = Clock.RealTime;

    private void NoteFirst(object landmark)
    {
        if (reached.Add(landmark))
        {
            Note();
        }
    }

    private void BeginStage()
    {
        reached.RemoveWhere(landmark => landmark is Room);
        fewestEnemies = int.MaxValue;
        Note();
    }
}
