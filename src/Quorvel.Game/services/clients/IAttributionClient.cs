namespace Quorvel;

/// <summary>Tells where an install came from.</summary>
public interface IAttributionClient
{
    bool IsDebug { get; set; }

    void Initialize(string developerKey, string applicationId, IAttributionListener listener);

    void Start();

    /// <summary>The client's own log, under a tag.</summary>
    void Log(string tag, string text);
}

/// <summary>The four answers of the attribution client, each with one text.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
