/*
 * Grows the Mold's path, a list of steps stored on the campaign, and leaves the drawing to
 * MoldPulseEffect. A save for a new campaign or a changed node makes OnCampaignModified try a
 * step, adjust the infection of a current location that the path holds, and save again. A step
 * continues from the end of the path or, failing that, starts a branch at the mothership. To show
 * the path, call DisplayCurrentPathImmediately, then StartPulseAnimations, and ClearEffectObjects
 * before the next display.
 */
namespace Quorvel.Campaign;

/// <summary>Moves the Mold a step towards the player whenever a location is completed, and has the chart show its path.</summary>
public sealed class MoldPulseManager : Component
{
    private static MoldPulseManager? s_instance;

    [Authored] internal MoldPulseEffect pulseEffect = null!;
    [Authored] internal CampaignUIConfig config = null!;

    public static MoldPulseManager Instance => SceneSingleton.Find(ref s_instance);

    public static bool IsAnimating => MoldPulseEffect.IsAnimating;

    /// <summary>Takes one step, if there is one to take. The Mold rests until the player is past the first layer.</summary>
    public void GenerateMoldPulsePath(Campaign campaign, bool ignoreFirstNodeRule = false)
    {
        // Stays true when no step is taken, as there is then nothing new to grow; an added step
        // sets it to false below.
        campaign.HasMoldPulseAnimationPlayed = true;
        // Having no current location stops the Mold just as being in layer 0 does.
        if (!ignoreFirstNodeRule && campaign.GetCurrentLocation() is not { Position.Layer: > 0 })
        {
            return;
        }

        if ((TryContinuePath(campaign) ?? TryCreateNewBranch(campaign)) is { } segment)
        {
            ChangeInfection(campaign, campaign.GetLocationAtPosition(segment.To), config.NodeMoldIncrease, config.MotherShipMoldIncrease);
            campaign.MoldPulseConnections.Add(segment);
            campaign.HasMoldPulseAnimationPlayed = false;
        }
    }

    public void AddPulseSegments(int count, bool ignoreFirstNodeRule)
    {
        if (count <= 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            GenerateMoldPulsePath(CampaignManager.CurrentCampaign, ignoreFirstNodeRule);
        }

        // One save covers the whole loop, even when fewer steps than asked for were possible.
        // OnCampaignModified ignores this reason, so the save adds no further step.
        CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.MoldPulseChanged);
    }

    /// <summary>How many steps in a row the Mold could take, found by a dry run on a copy of the campaign.</summary>
    public int GetPossiblePulsesCount(bool ignoreFirstNodeRule, int maxIterations)
    {
        var copy = new Campaign(CampaignManager.CurrentCampaign);
        for (var count = 0; count < maxIterations; count++)
        {
            var length = copy.MoldPulseConnections.Count;
            GenerateMoldPulsePath(copy, ignoreFirstNodeRule);
            // An unchanged length means the Mold is stuck. With a limit of 5 and room for two
            // steps, passes 0 and 1 grow the path and pass 2 returns 2.
            if (copy.MoldPulseConnections.Count == length)
            {
                return count;
            }
        }

        return Math.Max(0, maxIterations);
    }

    /// <summary>
    /// With 5 steps of which 3 were seen, 5 - 3 = 2, so the last two stay hidden until
    /// StartPulseAnimations.
    /// </summary>
    public void DisplayCurrentPathImmediately(Campaign campaign) => pulseEffect.SetPulses(
        campaign.MoldPulseConnections,
        campaign.MoldPulseConnections.Count - campaign.AnimatedPulsesCount,
        startAnimationImmediately: false);

    public void StartPulseAnimations() => pulseEffect.StartAnimation();

    /// <summary>
    /// SetPulses only adds segments, so without this call a second display would draw the path
    /// twice.
    /// </summary>
    public void ClearEffectObjects() => pulseEffect.ReturnPulsesToPool();

    protected override void Awake()
    {
        s_instance = this;
        CampaignManager.OnCampaignSaved += OnCampaignModified;
    }

    /// <summary>
    /// The event is static and outlives this component, which would go on taking steps after its
    /// destruction if it stayed subscribed.
    /// </summary>
    protected override void OnDestroy() => CampaignManager.OnCampaignSaved -= OnCampaignModified;

    private static bool IsOnPath(Campaign campaign, CampaignLocation location) =>
        campaign.MoldPulseConnections.Exists(segment => segment.To == location.Position);

    // Towards the player if it can; else back towards the mothership along another route.
    private static MoldPulseConnection? TryContinuePath(Campaign campaign)
    {
        if (campaign.MoldPulseConnections is not [.., var last] || campaign.GetLocationAtPosition(last.To) is not { } tip)
        {
            return null;
        }

        var layer = tip.Position.Layer;
        // A completed tip can only advance and an inactive one only turn back; in any other state
        // advancing is tried first. With 6 layers, turning back needs a layer below 4, so it
        // reaches layer 4 at most, the one where a new branch lands.
        var mayAdvance = tip.State != CampaignLocationState.Inactive && layer > 0;
        var mayTurnBack = tip.State != CampaignLocationState.Completed && layer < campaign.Layers - 2;
        return (mayAdvance ? TryCreateNewNodeInLayer(campaign, tip.Position, layer - 1) : null)
            ?? (mayTurnBack ? TryCreateNewNodeInLayer(campaign, tip.Position, layer + 1) : null);
    }

    private static MoldPulseConnection? TryCreateNewNodeInLayer(Campaign campaign, CampaignPosition from, int layer) =>
        PickSegment(campaign, from, campaign.GetLocationsInLayer(layer)
            .Where(location => campaign.Connections.Exists(route => route.Joins(from, location.Position))));

    /// <summary>
    /// The chart must have a mothership. Unlike a continued path, a branch needs no route to its
    /// target.
    /// </summary>
    private static MoldPulseConnection? TryCreateNewBranch(Campaign campaign) =>
        PickSegment(campaign, campaign.GetMotherShipNode()!.Position, campaign.GetLocationsInLayer(campaign.Layers - 2));

    /// <summary>
    /// A location the path already holds is left out, so no step picked here enters one twice; null
    /// means that no open location is left among the targets.
    /// </summary>
    private static MoldPulseConnection? PickSegment(Campaign campaign, CampaignPosition from, IEnumerable<CampaignLocation> targets)
    {
        var candidates = targets.Where(location => location.IsOpen && !IsOnPath(campaign, location)).ToList();
        return candidates.Count == 0 ? null : new MoldPulseConnection(from, candidates[EngineRandom.Range(0, candidates.Count)].Position);
    }

    /// <summary>The mothership feeds on every ship the Mold holds. A signal has nothing aboard to infect.</summary>
    private static void ChangeInfection(Campaign campaign, CampaignLocation? location, float nodeChange, float motherShipChange)
    {
        if (location is not CampaignNode node || campaign.GetMotherShipNode() is not CampaignNode motherShip)
        {
            return;
        }

        var generator = new CampaignNodeGenerator(CampaignManager.Instance.Config);
        // Each percentage changes before that ship's enemies are set, so that the generator is
        // handed the new value.
        node.AddMoldPercentage(nodeChange);
        generator.SetNodeEnemies(campaign, node);
        motherShip.AddMoldPercentage(motherShipChange);
        generator.SetNodeEnemies(campaign, motherShip);
    }

    // Ignoring every other reason also ends the recursion of the save made here.
    private void OnCampaignModified(Campaign campaign, ModificationReason reason)
    {
        if (reason is not (ModificationReason.GeneratedNewCampaign or ModificationReason.NodeStateChanged))
        {
            return;
        }

        GenerateMoldPulsePath(campaign);
        if (campaign.GetCurrentLocation() is { } cleared && IsOnPath(campaign, cleared))
        {
            // The decreases are passed on with their sign unchanged, so the sign in the config
            // decides which way the infection moves.
            ChangeInfection(campaign, cleared, config.NodeMoldDecrease, config.MotherShipMoldDecrease);
        }

        // SaveCurrentCampaign takes no campaign, so the changed one is made current first.
        CampaignManager.CurrentCampaign = campaign;
        CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.MoldPulseChanged);
    }
}
