namespace Quorvel;

/// <summary>Passes one input action's start and end on to whatever the scene wires to it.</summary>
public sealed class PlayerInputEventHandler : Component
{
    [Authored] internal InputAction action = null!;
    [Authored] internal Action? onInputStarted;
    [Authored] internal Action? onInputCanceled;

    protected override void OnEnable()
    {
        action.Started += OnStarted;
        action.Cancelled += OnCancelled;
        action.Enable();
    }

    protected override void OnDisable()
    {
        action.Started -= OnStarted;
        action.Cancelled -= OnCancelled;
        action.Disable();
    }

    private void OnStarted() => onInputStarted?.Invoke();

    private void OnCancelled() => onInputCanceled?.Invoke();
}
