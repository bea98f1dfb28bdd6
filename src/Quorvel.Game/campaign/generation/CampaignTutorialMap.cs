namespace Quorvel.Campaign;

/// <summary>A handmade level, and what the chart says of the ship that stands for it.</summary>
public sealed class CampaignTutorialMap
{
    [Authored] internal int ShipIcon;

    /// <summary>None for a level without a side room.</summary>
    [Authored] internal SpecialRoomType? SpecialRoomType;

    [Authored] internal float InfectionRate;
    [Authored] internal int Enemies;
    [Authored] internal MapObjectiveType ObjectiveType;
    [Authored] internal SceneObject TutorialMap = null!;
}
