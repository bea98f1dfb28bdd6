namespace Quorvel.Tools;

/// <summary>Answers a signal by whim, as someone who has not met it before would.</summary>
internal sealed class SignalHandler : ScreenHandler
{
    public override bool IsUp => Signal.IsShown && Hub.CampaignScreen.IsShown;

    private static CampaignSignalScreen Signal => Hub.CampaignScreen.signalScreen;

    public override void Act(Autoplayer autoplayer)
    {
        var answer = autoplayer.Chance.Next(2) == 0 ? Signal.choice1Button : Signal.choice2Button;
        autoplayer.Hands.TryClick(Signal.continueButton.ActiveSelf ? Signal.continueButton.Transform : answer.button);
    }
}
