/*
 * Listens to the ad client's impressions from Awake to OnDestroy and turns each into one
 * ad_impression event. It uses AnalyticsEngine.Send rather than LogEvent, so nothing waits in the
 * event cache, and an exception from the analytics client is logged there instead of reaching the
 * ad client that raised the impression.
 */
namespace Quorvel;

/// <summary>Reports what each ad that was shown earned, straight to the analytics client, also before the engine is ready.</summary>
public sealed class AdsRevenueReporter : Component
{
    private IAdsClient? _client;

    protected override void Awake()
    {
        _client = ServiceClients.Ads;
        if (_client is not null)
        {
            _client.Impression += OnImpression;
        }
    }

    protected override void OnDestroy()
    {
        if (_client is not null)
        {
            _client.Impression -= OnImpression;
        }
    }

    private void OnImpression(AdImpression? impression)
    {
        if (impression is null || _client is null)
        {
            return;
        }

        // An impression without a revenue figure is still reported, with the value 0.
        AnalyticsEngine.Send(
            "ad_impression",
            [
                new ClientParameter("ad_platform", _client.NetworkName),
                new ClientParameter("ad_source", impression.AdNetwork),
                new ClientParameter("ad_unit_name", impression.InstanceName),
                new ClientParameter("ad_format", impression.AdUnit),
                new ClientParameter("currency", "USD"),
                new ClientParameter("value", impression.Revenue ?? 0),
            ]);
    }
}
