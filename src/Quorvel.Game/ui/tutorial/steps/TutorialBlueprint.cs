namespace Quorvel.Tutorial;

/// <summary>Shows when a container of engineering parts comes into reach.</summary>
public sealed class TutorialBlueprint : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => !isDoor && InteractivePropBase.Current is LootContainer { Type: LootType.Engineering };
}
