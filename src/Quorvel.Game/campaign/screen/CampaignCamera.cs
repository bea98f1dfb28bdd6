namespace Quorvel.Campaign.UI;

/// <summary>Clears the window behind the chart, and makes way once a level has loaded.</summary>
public sealed class CampaignCamera : Component
{
    protected override void Awake() => Map.OnLoaded += SwitchOff;

    protected override void OnDestroy() => Map.OnLoaded -= SwitchOff;

    private void SwitchOff() => SceneObject.SetActive(false);
}
