namespace Quorvel.Tutorial;

/// <summary>Shows when a container of modules comes into reach.</summary>
public sealed class TutorialContainerModules : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => !isDoor && InteractivePropBase.Current is LootContainer { Type: LootType.Modules };
}
