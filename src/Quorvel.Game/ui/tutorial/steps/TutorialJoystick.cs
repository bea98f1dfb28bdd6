namespace Quorvel.Tutorial;

/// <summary>
/// Movement: shows as soon as the character stands in the level, which holds it still through the opening shot, and closes
/// when the player moves once the shot is over.
/// </summary>
public sealed class TutorialJoystick : InputStep
{
    [Authored] internal InputAction? movementInput;

    protected override InputAction? Input => movementInput;

    protected override void Listen(bool on) => Ask();

    // The hint cannot be closed during the opening shot, and a key may be held from before it ended.
    public override void Poll()
    {
        Ask();
        if (movementInput is { IsPressed: true })
        {
            TryFinishTutorial();
        }
    }

    private void Ask()
    {
        if (Map.IsLoadingFinished && Player is { IsAlive: true })
        {
            TryStartTutorial();
        }
    }
}
