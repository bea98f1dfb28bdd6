/*
 * Starts the attribution client from Start and registers this component as the listener for its
 * four answers. Each answer is passed to the client's own log, and the two successful ones also go
 * through Parse, which checks their form and keeps nothing. A static flag shared by all instances
 * limits the start to one attempt a process.
 */
using System.Text.Json;

namespace Quorvel;

/// <summary>Starts the install-attribution client once a process, and only logs what it reports.</summary>
public sealed class AttributionEngine : Component, IAttributionListener
{
    public const string DevKeySetting = "AttributionDevKey";
    public const string AppIdSetting = "AttributionAppId";

    /// <summary>
    /// Static, so it outlives this component: an instance created by a later scene finds it set and
    /// stops with a warning.
    /// </summary>
    private static bool _initializationIsStarted;

    [Authored] internal bool getConversionData = true;

    // Secrets: read from the settings, handed to the client, never logged.
    private static string DevKey => SettingsStore.GetString(DevKeySetting);

    private static string AppId => SettingsStore.GetString(AppIdSetting);

    public void OnConversionDataSuccess(string conversionData)
    {
        Log.Info("AttributionEngine: conversion data received.");
        ServiceClients.Attribution?.Log("OnConversionDataSuccess", conversionData);
        Parse(conversionData);
    }

    public void OnConversionDataFail(string error) => ServiceClients.Attribution?.Log("OnConversionDataFail", error);

    public void OnAppOpenAttribution(string attributionData)
    {
        Log.Info($"AttributionEngine: app-open attribution {attributionData}");
        ServiceClients.Attribution?.Log("OnAppOpenAttribution", attributionData);
        Parse(attributionData);
    }

    public void OnAppOpenAttributionFailure(string error)
    {
        Log.Info($"AttributionEngine: app-open attribution failed: {error}");
        ServiceClients.Attribution?.Log("OnAppOpenAttributionFailure", error);
    }

    protected override void Start()
    {
        if (_initializationIsStarted)
        {
            Log.Warning("AttributionEngine: initialization cancelled, it has already been started.");
            return;
        }

        // Set before the client is looked up, so a platform without a client also uses up the
        // single attempt and later instances take the cancelled path.
        _initializationIsStarted = true;
        if (ServiceClients.Attribution is not { } client)
        {
            Log.Warning("AttributionEngine: this platform has no attribution client.");
            return;
        }

        client.IsDebug = false;
        Log.Info("AttributionEngine: debug mode is off.");
        Log.Info("STORE is defined.");
        // The keys and the listener are handed over before Start, so the client knows where to
        // report once it runs.
        client.Initialize(DevKey, AppId, this);
        client.Start();
        Log.Info("AttributionEngine: started.");
    }

    private static void Parse(string text)
    {
        try
        {
            // The result is discarded; only success or failure counts. The text must be a JSON
            // object, whose values may be of any kind: {"a":1} passes, while [1] throws and is
            // logged as an error.
            _ = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException)
        {
            Log.Error($"AttributionEngine: the attribution data does not parse: {text}");
        }
    }
}
