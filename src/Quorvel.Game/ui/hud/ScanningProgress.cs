namespace Quorvel;

/// <summary>How far a door's scan has come, with a warning while the player stands outside its field.</summary>
public sealed class ScanningProgress : ProgressBar
{
    [Authored] internal SceneObject goBackPanel = null!;
    [Authored] internal Label label = null!;

    protected override void Update()
    {
        var door = Door.Scanned.OrNone();
        goBackPanel.SetActive(door != null && !Door.IsUnitScanned);
        Show(door?.ScanningProgress ?? None, label, "SCANNING PROGRESS: {0}%");
    }
}
