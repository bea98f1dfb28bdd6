/*
 * Draws one campaign location as a clickable button and tells listeners when it is picked.
 * SetButton binds a location, its outgoing routes and the look of its state, and may be called
 * again on the same button to refresh it. A click goes through OnClickButton, which moves the
 * shared selection to this button and then raises NodeSelected with the location. The image fields
 * may be missing, so writes to them are null-conditional.
 */
namespace Quorvel.Campaign.UI;

/// <summary>One location on the star chart, styled by its state.</summary>
public class CampaignNodeButton : Component
{
    [Authored] internal CampaignUIConfig config = null!;

    // The mothership's button has none of these.
    [Authored] internal Image? mainBackgroundImage;
    [Authored] internal Image? frameImage;
    [Authored] internal Image? shadowImage;
    [Authored] internal Image? centerDetailImage;
    [Authored] internal Image? centerShadowImage;
    [Authored] internal Image? hullImage;
    [Authored] internal Image? specialRoomIcon;
    [Authored] internal Image? selectionIcon;
    [Authored] internal Image? effectIcon;
    [Authored] internal Image[] locationMarker = [];

    public static event Action<CampaignLocation>? NodeSelected;

    /// <summary>
    /// Shared by all buttons, which is how a click on one can clear the mark on another.
    /// </summary>
    public static CampaignNodeButton? LastSelectedButton { get; private set; }

    public CampaignLocation Location { get; protected set; } = null!;

    /// <summary>The routes that leave the location.</summary>
    public List<CampaignConnection> Connections { get; protected set; } = [];

    public bool IsCurrentLocation { get; private set; }

    public RectTransform ThisRectTransform => (RectTransform)Transform;

    /// <summary>The outline of the ship here; a signal has none.</summary>
    public virtual Sprite? HullSprite =>
        Location is CampaignNode node ? CampaignManager.Instance.Config.shipIcons.ElementAtOrDefault(node.ShipIcon) : null;

    public static void Deselect()
    {
        LastSelectedButton.OrNone()?.ResetNode();
        LastSelectedButton = null;
    }

    public virtual void OnClickButton()
    {
        // A repeated click skips the reset but still raises the event below; CampaignScreen takes
        // that repeat as the order to play the location.
        if (LastSelectedButton != this)
        {
            Deselect();
        }

        LastSelectedButton = this;
        SetShown(selectionIcon, true);
        // Raised last, so that handlers find LastSelectedButton already pointing here.
        NodeSelected?.Invoke(Location);
    }

    public virtual void SetButton(CampaignLocation location, List<CampaignConnection> connectionsFromLocation, bool isCurrentLocation)
    {
        SceneObject.SetActive(true);
        (Location, Connections, IsCurrentLocation) = (location, connectionsFromLocation, isCurrentLocation);
        foreach (var marker in locationMarker)
        {
            SetShown(marker, isCurrentLocation);
        }

        // Null when the location is not a CampaignNode; the patterns below then fail, which hides
        // the hull, room and effect icons.
        var node = location as CampaignNode;
        SetShown(selectionIcon, false);
        SetShown(effectIcon, node is { HasSignalEffects: true });
        SetShown(specialRoomIcon, node is { SpecialRooms.Count: > 0 });
        SetShown(hullImage, node != null);
        // The first room alone decides: a list that starts with Workshop shows the workshop, any
        // other the infirmary. Without rooms the infirmary sprite is set as well, but the icon was
        // hidden above.
        specialRoomIcon?.Sprite = node?.SpecialRooms is [SpecialRoomType.Workshop, ..] ? config.WorkshopSprite : config.InfirmarySprite;
        centerDetailImage?.Sprite = node == null ? config.SignalCenterSprite : config.NodeCenterSprite;
        hullImage?.Sprite = HullSprite;
        ApplyStyle(config.StyleOf(location.State));
    }

    public virtual void ResetNode() => SetShown(selectionIcon, false);

    private static void SetShown(Image? image, bool shown) => image?.SceneObject.SetActive(shown);

    private void ApplyStyle(CampaignUIConfig.NodeStyleConfiguration style)
    {
        mainBackgroundImage?.Color = style.MainBackgroundColor;
        shadowImage?.Color = style.ShadowColor;
        centerDetailImage?.Color = style.CenterDetailColor;
        centerShadowImage?.Color = style.CenterShadowColor;
        // The style has no colour for the hull alone, so changing CenterDetailColor recolours both
        // images.
        hullImage?.Color = style.CenterDetailColor;
        specialRoomIcon?.Color = style.AdditionalDetailColor;
        frameImage?.Color = style.FrameColor;
        SetShown(frameImage, style.IsFrameEnabled);
    }
}
