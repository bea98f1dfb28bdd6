namespace Quorvel.MapGenerator;

/// <summary>The pad before a security door; the scan advances while the player stands on it.</summary>
public sealed class DoorScanner : Trigger
{
    private Door _door = null!;

    protected override void Awake()
    {
        base.Awake();
        _door = GetComponentInParent<Door>()!;
    }

    protected override void TriggerEnter() => _door.ScanningStart();

    protected override void TriggerExit() => _door.ScanningStop();
}
