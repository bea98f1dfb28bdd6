namespace Quorvel.Tutorial;

/// <summary>The modules: shown at once, read and closed by a tap.</summary>
public sealed class TutorialModulesUI : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            TryStartTutorial();
        }
    }
}
