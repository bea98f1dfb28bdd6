namespace Quorvel.Tutorial;

/// <summary>Interaction: shows when a door that must be used comes into reach.</summary>
public sealed class TutorialInteraction : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => isDoor;
}
