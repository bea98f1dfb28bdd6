namespace Quorvel.Tutorial;

/// <summary>
/// The threat indicator: shown when the player enters its trigger volume, or, when he crossed it before the lesson came up,
/// as soon as it does.
/// </summary>
public sealed class TutorialThreatIndicator : TapStep
{
    private bool _tracked;
    private bool _reached;

    public override void Reset() => _reached = false;

    // Shown only while tracked: a hint that nothing could close would freeze the game.
    public override void FromTrigger()
    {
        _reached = true;
        if (_tracked)
        {
            TryStartTutorial();
        }
    }

    protected override void Listen(bool on)
    {
        _tracked = on;
        if (on && _reached)
        {
            TryStartTutorial();
        }
    }
}
