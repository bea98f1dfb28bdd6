namespace Quorvel.Content;

/// <summary>Plugs in the local forms of the outside services, for the desktop game, the tools and the tests alike.</summary>
public static class LocalServices
{
    public static void Install(string dataFolder, IWebAddressOpener webAddresses)
    {
        ServiceClients.Analytics = new LocalAnalytics(dataFolder);
        ServiceClients.RemoteConfig = new LocalRemoteConfig(dataFolder, RemoteDefaults.BuiltIn);
        ServiceClients.Ads = new LocalAds();
        ServiceClients.StoreReview = new LocalStoreReview();
        ServiceClients.Attribution = new LocalAttribution();
        ServiceClients.Social = new LocalSocial();
        ServiceClients.WebAddresses = webAddresses;
    }
}
