namespace Quorvel.Tutorial;

/// <summary>A step whose hint is closed by one input action.</summary>
public abstract class InputStep : Tutorial
{
    protected abstract InputAction? Input { get; }

    public override void RegisterEvents()
    {
        Input?.Performed += OnInput;
        Listen(true);
    }

    public override void UnregisterEvents()
    {
        Input?.Performed -= OnInput;
        Listen(false);
    }

    /// <summary>Starts or stops listening for the moment to show the hint.</summary>
    protected abstract void Listen(bool on);

    protected virtual void OnInput() => TryFinishTutorial();
}

/// <summary>
/// An input step that shows when an interactive prop or door comes into reach, also one already in reach when the step is
/// tracked: a lesson that the one before it held back still finds the player at the door.
/// </summary>
public abstract class InRangeStep : InputStep
{
    [Authored] internal InputAction? interactInput;

    protected override InputAction? Input => interactInput;

    protected override void Listen(bool on)
    {
        if (on)
        {
            PlayerController.OnInteractiveObjectsInRange += OnInRange;
            if (Player is { IsAlive: true })
            {
                if (Door.Current is not null)
                {
                    OnInRange(isDoor: true);
                }

                if (InteractivePropBase.Current is not null)
                {
                    OnInRange(isDoor: false);
                }
            }
        }
        else
        {
            PlayerController.OnInteractiveObjectsInRange -= OnInRange;
        }
    }

    protected abstract bool IsMoment(bool isDoor);

    private void OnInRange(bool isDoor)
    {
        if (IsMoment(isDoor))
        {
            TryStartTutorial();
        }
    }
}

/// <summary>A step whose hint is read and closed by a tap anywhere.</summary>
public abstract class TapStep : Tutorial
{
    public override void RegisterEvents()
    {
        InputManager.OnClickAnywhere += OnTap;
        Listen(true);
    }

    public override void UnregisterEvents()
    {
        InputManager.OnClickAnywhere -= OnTap;
        Listen(false);
    }

    protected abstract void Listen(bool on);

    protected virtual void OnTap() => TryFinishTutorial();
}
