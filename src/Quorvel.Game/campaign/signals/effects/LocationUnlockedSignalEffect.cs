namespace Quorvel.Campaign;

/// <summary>Opens a route from the signal to every location of the next layer, and cuts the layer's other routes.</summary>
public sealed class LocationUnlockedSignalEffect : SignalEffect
{
    private CampaignPosition _signal;

    public override string DisplayText => "You can travel to any Location in the next layer (one-time usage)";

    public override bool IsPositive => true;

    public override void PrepareEffect() => _signal = SignalPosition;

    // The layer before the mothership has only one place to go already.
    public override bool CanBeExecuted() => SignalPosition.Layer + 2 < CurrentCampaign.Layers;

    public override void ApplyEffect()
    {
        var campaign = CurrentCampaign;
        campaign.Connections.RemoveAll(route => route.From.Layer == _signal.Layer && route.From != _signal);

        // With their routes gone the neighbours are dead ends, which must not be on offer if the game is quit here.
        foreach (var neighbour in campaign.GetLocationsInLayer(_signal.Layer).Where(location => location.Position != _signal))
        {
            neighbour.State = CampaignLocationState.Inactive;
        }

        foreach (var location in campaign.GetLocationsInLayer(_signal.Layer + 1))
        {
            campaign.Connections.Add(new CampaignConnection(_signal, location.Position));
        }

        // The Mold is drawn along the routes, so its lines across this gap come and go with them.
        foreach (var segment in campaign.MoldPulseConnections)
        {
            if (Math.Min(segment.From.Layer, segment.To.Layer) == _signal.Layer)
            {
                segment.IsLineVisible = segment.From == _signal || segment.To == _signal;
            }
        }
    }
}
