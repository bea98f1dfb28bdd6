namespace Quorvel.UI;

/// <summary>Fires once when a press has lasted its whole hold time, in game time.</summary>
public sealed class HoldButton : CanvasElement, IPointerDown, IPointerUp
{
    [Authored] internal float holdTime;
    [Authored] internal Action? buttonHoldOutputEvent;

    private float _holdTime;
    private bool _hold;

    public void OnPointerDown(PointerEvent pointer) => (_hold, _holdTime) = (true, holdTime);

    public void OnPointerUp(PointerEvent pointer) => _hold = false;

    protected override void Update()
    {
        if (!_hold)
        {
            return;
        }

        _holdTime -= Clock.Delta;
        if (_holdTime <= 0)
        {
            _hold = false;
            buttonHoldOutputEvent?.Invoke();
        }
    }

    // A hidden button never hears the release.
    protected override void OnDisable() => _hold = false;
}
