/*
 * Brings up the social client from Awake and tells it that the app is active. A client that is
 * already initialised is activated at once; otherwise Awake passes on OnInitCallback, which
 * activates it when initialisation worked. A static flag lets only the first instance in the
 * process get that far.
 */
namespace Quorvel;

/// <summary>Starts the social-network client once a process and reports the app as activated.</summary>
public sealed class SocialSdkInit : Component
{
    private static bool _initializationIsStarted;

    public void OnInitCallback()
    {
        if (ServiceClients.Social is not { } client)
        {
            return;
        }

        // Completion alone does not mean success, so the client's state is checked before
        // activation.
        if (client.IsInitialized)
        {
            client.ActivateApp();
            Log.Info("SocialSdkInit: initialisation succeeded.");
        }
        else
        {
            Log.Info("SocialSdkInit: initialisation failed.");
        }

        Log.Info($"OnInitCompleteCalled IsLoggedIn='{client.IsLoggedIn}' IsInitialized='{client.IsInitialized}'");
        if (client.AccessTokenDescription is { } token)
        {
            Log.Info($"SocialSdkInit: {token}");
        }
    }

    protected override void Awake()
    {
        if (_initializationIsStarted)
        {
            Log.Warning("SocialSdkInit: initialization cancelled, it has already been started.");
            return;
        }

        // Set before the client lookup, so a missing client also spends the one attempt.
        _initializationIsStarted = true;
        if (ServiceClients.Social is not { } client)
        {
            Log.Warning("SocialSdkInit: this platform has no social-network client.");
            return;
        }

        // No initialisation is requested on this path, so activation has to happen here instead of
        // in OnInitCallback.
        if (client.IsInitialized)
        {
            Log.Info("SocialSdkInit: already initialised.");
            client.ActivateApp();
            return;
        }

        Log.Info("SocialSdkInit: initialisation begins.");
        client.Initialize(OnInitCallback, OnHideGame);
    }

    private static void OnHideGame(bool isGameShown) => Log.Info($"Is game shown: {isGameShown}");
}
