namespace Quorvel.Tutorial;

/// <summary>The chart: shown at once, read and closed by a tap.</summary>
public sealed class TutorialCampaignUI : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            TryStartTutorial();
        }
    }
}
