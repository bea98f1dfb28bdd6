namespace Quorvel.Tutorial;

/// <summary>Shows when any interactive prop comes into reach: the first is the ammunition box.</summary>
public sealed class TutorialContainerAmmo : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => !isDoor;
}
