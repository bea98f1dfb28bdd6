namespace Quorvel.Test;

/// <summary>For a test scene: plays whatever is bound to <see cref="ActionStarted"/> each time a key starts an action.</summary>
public sealed class VFXTestInput : Component
{
    [Authored] internal InputAction? action;

    [Authored] public Action? ActionStarted { get; set; }

    protected override void Start()
    {
        if (action is not null)
        {
            action.Started += OnStarted;
        }
    }

    protected override void OnDestroy()
    {
        if (action is not null)
        {
            action.Started -= OnStarted;
        }
    }

    private void OnStarted() => ActionStarted?.Invoke();
}
