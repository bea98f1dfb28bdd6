namespace Quorvel.Tools;

/// <summary>
/// A newcomer's pace at a hint: it notices the box, reads it through, and only then does what it says. A fight does not wait
/// for reading, so meanwhile it goes on clicking attack, once a hint has taught it to.
/// </summary>
internal sealed class HintReader(Hands hands, Random chance)
{
    private const float WordsPerSecond = 4;
    private const float SecondsBetweenClicks = 0.3f;

    private TutorialStepType? reading;
    private float readUntil;
    private float nextClick;

    /// <summary>True while it is still reading the hint on screen.</summary>
    public bool IsReading()
    {
        if (Eyes.HintIn(Sight.ReadableLabels()) is not { } hint)
        {
            return true;
        }

        if (reading != hint.Step)
        {
            reading = hint.Step;
            var (fastest, slowest) = hands.Reactions;
            readUntil = Clock.RealTime + float.Lerp(fastest, slowest, chance.NextSingle()) + hint.Words / WordsPerSecond;
        }

        if (Clock.RealTime >= readUntil)
        {
            return false;
        }

        if (Clock.RealTime >= nextClick && hands.Knows(Control.Attack))
        {
            nextClick = Clock.RealTime + SecondsBetweenClicks;
            hands.Tap(Control.Attack);
        }

        return true;
    }
}
