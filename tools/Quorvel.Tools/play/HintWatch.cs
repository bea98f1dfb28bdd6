namespace Quorvel.Tools;

/// <summary>Times each hint from the frame its box can be read to the frame it is gone, and counts how often each came.</summary>
internal sealed class HintWatch
{
    private readonly Dictionary<TutorialStepType, float> seconds = [];
    private readonly Dictionary<TutorialStepType, int> times = [];
    private (TutorialStepType Step, float Since)? shown;

    /// <summary>Seconds on screen, to the tenth, for each hint that came.</summary>
    public Dictionary<TutorialStepType, float> Seconds => seconds.ToDictionary(pair => pair.Key, pair => MathF.Round(pair.Value, 1));

    /// <summary>Whether each of these hints came exactly once, and no other came at all.</summary>
    public bool EachShownOnce(IEnumerable<TutorialStepType> due)
    {
        var expected = due.ToHashSet();
        return Enum.GetValues<TutorialStepType>().All(step => times.GetValueOrDefault(step) == (expected.Contains(step) ? 1 : 0));
    }

    /// <summary>Call on every frame.</summary>
    public void Update()
    {
        var step = Eyes.AnyHintUp ? Eyes.HintIn(Sight.ReadableLabels())?.Step : null;
        if (shown is { } was && was.Step != step)
        {
            var lasted = Clock.RealTime - was.Since;
            seconds[was.Step] = seconds.GetValueOrDefault(was.Step) + lasted;
            Report.Progress($"{Clock.RealTime,6:F0} s  hint {was.Step} was on screen {lasted:F1} s");
            shown = null;
        }

        if (step is { } now && shown is null)
        {
            shown = (now, Clock.RealTime);
            times[now] = times.GetValueOrDefault(now) + 1;
        }
    }
}
