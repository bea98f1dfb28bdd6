/*
 * Builds, refreshes and clears the chart's buttons and route lines. TakeButtons finds a button for
 * each location and records it by layer and by position; DrawChart then places the buttons, draws
 * a line for each route and starts the Mold's pulse. RedrawNodes keeps the buttons but draws the
 * lines anew, while ClearChart returns both to their pools. Buttons must be placed before lines,
 * because a line takes its ends from them.
 */
namespace Quorvel.Campaign.UI;

public sealed partial class CampaignScreen
{
    [Authored] internal Transform dashLinesParent = null!;
    [Authored] internal CampaignMotherShipButton motherNodeButton = null!;

    private readonly List<DashLine> _usedLinesFromPool = [];
    /// <summary>
    /// Leaves out motherNodeButton, which belongs to the scene and must not end up in the pool.
    /// </summary>
    private readonly List<CampaignNodeButton> _nodeButtonsFromPool = [];

    /// <summary>The buttons of each layer from the top down, the mothership's last. Empty while the chart is hidden.</summary>
    private CampaignNodeButton[][] _currentNodes = [];

    /// <summary>The buttons by layer and slot; an unused slot holds none.</summary>
    public static CampaignNodeButton?[,] NodesLayout { get; private set; } = new CampaignNodeButton[0, 0];

    /// <summary>
    /// An unused slot gives null in spite of the return type, and a position outside the layout
    /// throws. ClearChart leaves the layout as it was, so ask only while the chart is shown.
    /// </summary>
    public static CampaignNodeButton ButtonAt(CampaignPosition position) => NodesLayout[position.Layer, position.Slot]!;

    /// <summary>Brings the shown chart up to date with the campaign.</summary>
    public void RedrawNodes()
    {
        // SignalCompleted can call this while no buttons are taken; there is nothing to redraw
        // then.
        if (_currentNodes.Length == 0)
        {
            return;
        }

        var campaign = CampaignManager.CurrentCampaign;
        foreach (var button in _nodeButtonsFromPool)
        {
            SetUp(button, button.Location, campaign);
        }

        ReturnLines();
        MoldPulseManager.Instance.ClearEffectObjects();
        campaign.HasMoldPulseAnimationPlayed = false;
        DrawChart(campaign);
    }

    /// <summary>Later layers are nudged less, so that the chart gathers towards the mothership.</summary>
    public float GetNodeXPositionPlay(int rowsCount, int currentRowIndex) =>
        (1 - (float)currentRowIndex / rowsCount) * uiConfig.NodeXPositionPlay;

    private static void SetUp(CampaignNodeButton button, CampaignLocation location, Campaign campaign) =>
        button.SetButton(location, campaign.GetConnectionsFromLocation(location), location.ID == campaign.CurrentLocationID);

    private static float Jitter(float play) => EngineRandom.Range(-play, play);

    private void TakeButtons(Campaign campaign)
    {
        // A campaign saved under other tuning may have more slots than a new one would.
        var slots = Math.Max(config.lastLayerNodesMax, campaign.Locations.Max(location => location.Position.Slot) + 1);
        // A fresh array, so that unused slots read as null instead of holding buttons from the
        // last showing.
        NodesLayout = new CampaignNodeButton[campaign.Layers, slots];
        _currentNodes = new CampaignNodeButton[campaign.Layers][];
        for (var layer = 0; layer < campaign.Layers; layer++)
        {
            _currentNodes[layer] = [.. campaign.GetLocationsInLayer(layer).Select(location => TakeButton(campaign, location))];
        }
    }

    private CampaignNodeButton TakeButton(Campaign campaign, CampaignLocation location)
    {
        // A location in the last layer gets this one scene button, so that layer is expected to
        // hold a single location.
        CampaignNodeButton button = motherNodeButton;
        if (!campaign.IsLastLayer(location.Position.Layer))
        {
            button = CampaignNodeButtonPool.Instance.Pop();
            _nodeButtonsFromPool.Add(button);
        }

        SetUp(button, location, campaign);
        NodesLayout[location.Position.Layer, location.Position.Slot] = button;
        return button;
    }

    private void DrawChart(Campaign campaign)
    {
        SetNodesPositionOnScreen(campaign);
        SetDashedLinesConnections();
        MoldPulseManager.Instance.DisplayCurrentPathImmediately(campaign);
        MoldPulseManager.Instance.StartPulseAnimations();
        // Comes after the pulse is started, so that a running animation already holds the play
        // button back.
        RefreshPlayButton();
    }

    private void ClearChart()
    {
        ReturnLines();
        _nodeButtonsFromPool.ForEach(CampaignNodeButtonPool.Instance.Push);
        // Both Show and Hide clear the chart; without this, the second call would push the same
        // buttons again.
        _nodeButtonsFromPool.Clear();
        _currentNodes = [];
        MoldPulseManager.Instance.ClearEffectObjects();
    }

    private void ReturnLines()
    {
        _usedLinesFromPool.ForEach(DashedLinesPool.Instance.Push);
        _usedLinesFromPool.Clear();
    }

    // Each place is drawn once per campaign and saved, so the chart looks the same at every visit.
    private void SetNodesPositionOnScreen(Campaign campaign)
    {
        var placedAny = false;
        // The last layer is skipped, so the mothership's button stays where the scene has it.
        foreach (var layer in _currentNodes.SkipLast(1))
        {
            foreach (var (row, button) in layer.Index())
            {
                var location = button.Location;
                if (!location.HasSerializedPosition)
                {
                    location.AnchoredPosition = DrawPosition(campaign.Layers, location.Position.Layer, row, layer.Length);
                    location.HasSerializedPosition = true;
                    placedAny = true;
                }

                button.ThisRectTransform.AnchoredPosition = location.AnchoredPosition;
            }
        }

        // Saved once for all layers, and only if a place was drawn. The reason is not
        // NodeStateChanged, so OnCampaignSaved does not answer with another redraw.
        if (placedAny)
        {
            CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.NodeButtonsPlaced);
        }
    }

    private Vector2 DrawPosition(int layers, int layer, int row, int rows)
    {
        var x = uiConfig.LeftNodeSpaceBound;
        if (layer > 0)
        {
            // Spreads all layers but the mothership's from bound to bound. With 7 layers and the
            // default bounds the spacing is (550 + 690) / 5 = 248, which puts layer 5 at 550
            // before the nudge. With 2 layers only layer 0 is placed, so the division by zero is
            // not reached.
            var layerSpacing = (uiConfig.RightNodeSpaceBound - uiConfig.LeftNodeSpaceBound) / (layers - 2);
            x += layerSpacing * layer + Jitter(GetNodeXPositionPlay(layers, layer));
        }

        var height = uiConfig.TopNodeSpaceBound - uiConfig.BottomNodeSpaceBound;
        var rowSpacing = Math.Min(uiConfig.PreferedRowSeparationSpace, height / rows);
        // Centres the rows in the band. By default the height is 350, so 3 rows are min(50, 116.7)
        // = 50 apart, top is 200 - (350 - 100) / 2 = 75, and the rows lie at 75, 25 and -25 before
        // the nudge.
        var top = uiConfig.TopNodeSpaceBound - (height - rowSpacing * (rows - 1)) / 2;
        return new Vector2(x, top - rowSpacing * row + Jitter(uiConfig.NodeYPositionPlay));
    }

    private void SetDashedLinesConnections()
    {
        foreach (var button in _currentNodes.SelectMany(layer => layer))
        {
            foreach (var connection in button.Connections)
            {
                var line = DashedLinesPool.Instance.Pop(dashLinesParent, enable: true);
                _usedLinesFromPool.Add(line);

                // Measured from the unturned line, since the mothership's button hangs from other anchors.
                line.Transform.LocalRotation = Quaternion.Identity;
                var target = ButtonAt(connection.To).ThisRectTransform;
                var end = Utility.GetAnchoredPositionWithRespectOfAnchors(line.ThisRectTransform, target);
                line.SetLinePositionAndLength(button.ThisRectTransform.AnchoredPosition, end, button.IsCurrentLocation);
                line.SetColor(uiConfig.StyleOf(button.Location.State).LineColor);
            }
        }
    }
}
