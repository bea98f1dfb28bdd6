namespace Quorvel.Content;

/// <summary>Stands in for the install-attribution client: it starts, logs, and reports an install that came from nowhere.</summary>
public sealed class LocalAttribution : IAttributionClient
{
    private IAttributionListener? listener;

    public bool IsDebug { get; set; }

    public void Initialize(string developerKey, string applicationId, IAttributionListener conversionListener) =>
        listener = conversionListener;

    public void Start()
    {
        Engine.Log.Info("LocalAttribution: started; installs here are never attributed.");
        MethodInvoker.Execute(() => listener?.OnConversionDataSuccess("""{"status":"organic","source":"local"}"""), frames: 1);
    }

    public void Log(string tag, string text) => Engine.Log.Info($"LocalAttribution [{tag}]: {text}");
}

/// <summary>Stands in for the social-network client: it starts on the next frame, with nobody signed in.</summary>
public sealed class LocalSocial : ISocialClient
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public string? AccessTokenDescription => null;

    public void Initialize(Action completed, Action<bool> gameShown) => MethodInvoker.Execute(
        () =>
        {
            IsInitialized = true;
            completed();
        },
        frames: 1);

    public void ActivateApp() => Log.Info("LocalSocial: app reported active.");
}

/// <summary>For the tools and the tests: notes each address it is given instead of leaving the game.</summary>
public sealed class NotingWebOpener : IWebAddressOpener
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
