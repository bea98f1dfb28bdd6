namespace Quorvel.Campaign;

public enum SignalType
{
    Normal = 0,
    Overtaken = 1,
}

/// <summary>An event on the star chart: what comes over the radio, and two ways to answer it.</summary>
public sealed class Signal
{
    /// <summary>Positive, and saved: never reuse one.</summary>
    [Authored] internal int Id;
    [Authored] internal SignalType Type;
    [Authored] internal string Description = "";
    [Authored] internal List<SignalChoice> Choices = [];
}

/// <summary>One answer to a signal and what comes of it.</summary>
public sealed class SignalChoice
{
    [Authored] internal string ChoiceText = "";
    [Authored] internal string OutcomeText = "";

    /// <summary>This answer ends the story, so the signal is never heard again.</summary>
    [Authored] internal bool OneTime;
    [Authored] internal bool OneTimeForCampaign;
    [Authored] internal SignalEffect[] Effects = [];
}
