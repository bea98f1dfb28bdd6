namespace Quorvel.Campaign.UI;

/// <summary>The last location of the chart. It keeps its authored place and shows selection by a picture of its own.</summary>
public sealed class CampaignMotherShipButton : CampaignNodeButton
{
    [Authored] internal Image motherShipImage = null!;

    public override Sprite HullSprite => config.MotherShipSprite;

    public override void OnClickButton()
    {
        motherShipImage.Sprite = config.selectedMotherShipSprite;
        base.OnClickButton();
    }

    public override void SetButton(CampaignLocation location, List<CampaignConnection> connectionsFromLocation, bool isCurrentLocation)
    {
        (Location, Connections) = (location, connectionsFromLocation);
        ResetNode();
    }

    public override void ResetNode() => motherShipImage.Sprite = config.MotherShipSprite;
}
