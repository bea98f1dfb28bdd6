namespace Quorvel;

/// <summary>
/// The outside services, plugged in by the host before the first scene loads. A client that is not set is a service this
/// platform lacks: the game goes on without it. Every client hands its notices back on a later frame, on the main thread.
/// </summary>
public static class ServiceClients
{
    public static IAnalyticsClient? Analytics { get; set; }

    public static IRemoteConfigClient? RemoteConfig { get; set; }

    public static IAdsClient? Ads { get; set; }

    public static IStoreReviewClient? StoreReview { get; set; }

    public static IAttributionClient? Attribution { get; set; }

    public static ISocialClient? Social { get; set; }

    public static IWebAddressOpener? WebAddresses { get; set; }
}
