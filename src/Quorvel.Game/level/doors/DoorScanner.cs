namespace Quorvel.MapGenerator;

/// <summary>
/// The pad before a security door; the scan advances while the player stands on it. Once it has him, it goes on reading
/// him while he fights and rolls at its edge, and lets go only when he is farther than <see cref="holdRadius"/> from its
/// middle: the waves crowd the pad, and a roll out of a blow is longer than the pad is wide.
/// </summary>
public sealed class DoorScanner : Trigger
{
    /// <summary>In metres, along the floor. Not less than the pad's own trigger, or it would let go as he steps on.</summary>
    [Authored] internal float holdRadius;

    private Door _door = null!;
    private bool _isOnPad;
    private bool _isHeld;

    protected override void Awake()
    {
        base.Awake();
        _door = GetComponentInParent<Door>()!;
    }

    protected override void Update()
    {
        base.Update();
        if (_isHeld && !_isOnPad && !IsWithinHold())
        {
            Release();
        }
    }

    protected override void TriggerEnter()
    {
        _isOnPad = true;
        if (!_isHeld)
        {
            _isHeld = true;
            _door.ScanningStart();
        }
    }

    protected override void TriggerExit()
    {
        _isOnPad = false;
        if (!IsWithinHold())
        {
            Release();
        }
    }

    private bool IsWithinHold() =>
        PlayerController.Instance is { } player && Ground.Distance(player.Transform.Position, Transform.Position) <= holdRadius;

    private void Release()
    {
        _isHeld = false;
        _door.ScanningStop();
    }
}
