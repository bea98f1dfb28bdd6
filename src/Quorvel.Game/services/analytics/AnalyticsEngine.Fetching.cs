/*
 * The two methods drive each other: a fetch reports to FetchComplete, which asks for another after
 * a cancel, an error or throttling and activates the values on success. _fetchAttempt bounds that
 * loop, and a request beyond MostFetches just sets FetchIsCompleted. The flag can therefore be
 * true with no remote values activated.
 */
using System.Globalization;

namespace Quorvel;

// Remote values are fetched at most twice a process, and activated after the fetch that works.
public sealed partial class AnalyticsEngine
{
    public void FetchRemoteConfig()
    {
        if (_fetchAttempt < MostFetches)
        {
            // Counted before the call, because a client may report back inside it and
            // FetchComplete may then ask again.
            _fetchAttempt++;
            RemoteConfig?.Fetch(TimeSpan.Zero, FetchComplete);
        }
        else
        {
            FetchIsCompleted = true;
        }
    }

    public void FetchComplete(TaskOutcome task)
    {
        Log.Info("Fetch completed.");
        switch (task)
        {
            case TaskOutcome.Canceled:
                Log.Info("Fetch canceled.");
                FetchRemoteConfig();
                break;
            case TaskOutcome.Faulted:
                Log.Info("Fetch encountered an error.");
                FetchRemoteConfig();
                break;
            default:
                Log.Info("Fetch completed successfully!");
                break;
        }

        if (RemoteConfig is not { } client)
        {
            return;
        }

        // The task's outcome activates nothing by itself; that depends on the status the client
        // gives here.
        switch (client.LastFetchStatus)
        {
            case FetchStatus.Pending:
                Log.Warning("Latest Fetch call still pending.");
                break;
            case FetchStatus.FailureThrottled:
                Log.Warning("Fetch throttled until " + client.ThrottledEndTime.ToString("u", CultureInfo.InvariantCulture));
                FetchRemoteConfig();
                break;
            case FetchStatus.FailureError:
                Log.Warning("Fetch failed for unknown reason");
                FetchRemoteConfig();
                break;
            case FetchStatus.Success:
                client.Activate(() =>
                {
                    // Set inside the callback, so that code waiting for the flag finds the values
                    // already activated.
                    FetchIsCompleted = true;
                    Log.Info(string.Format(
                        CultureInfo.InvariantCulture,
                        "Remote data loaded and ready (last fetch time {0}).",
                        client.LastFetchTime.ToString("u", CultureInfo.InvariantCulture)));
                });
                break;
        }
    }
}
