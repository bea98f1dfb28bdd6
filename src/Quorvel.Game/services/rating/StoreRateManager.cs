/*
 * Drives the store's review flow as a routine on the scene's manager, while the request state is
 * static so that callers need no reference. RequestRateUsPopup replaces a running request with a
 * new one; Request asks for a review token, waits, launches the flow with it and waits again.
 * Failures end in Finish and success at the end of Request, and both report through RequestResult,
 * so callers subscribe before they ask.
 */
namespace Quorvel.RateUs;

/// <summary>Runs the store's in-app review flow, one request at a time, and reports whether it ran.</summary>
public sealed class StoreRateManager : Component
{
    private static StoreRateManager? s_instance;
    private static IStoreReviewClient? s_reviewManager;
    private static object? s_playReviewInfo;
    private static Routine? s_request;

    /// <summary>True when the review flow was launched and completed without error.</summary>
    public static event Action<bool>? RequestResult;

    public static StoreRateManager Instance => SceneSingleton.Find(ref s_instance);

    public static void RequestRateUsPopup()
    {
        // A stopped request never reaches its end, so it raises no RequestResult; the new one
        // answers instead.
        if (s_request is { } running)
        {
            running.Stop();
            s_request = null;
        }

        // Routines need a live component to run on; without one nothing starts and no result is
        // raised.
        if (Instance.OrNone() is { } manager)
        {
            s_request = manager.StartRoutine(Request());
        }
    }

    protected override void Awake() => s_instance = this;

    protected override void OnDestroy()
    {
        // A manager that has already been replaced by a newer one must not clear the newer one's
        // reference when it goes.
        if (s_instance == this)
        {
            s_instance = null;
        }
    }

    private static IEnumerator Request()
    {
        s_reviewManager = ServiceClients.StoreReview;
        if (s_reviewManager is null)
        {
            Finish(ReviewErrorCode.OpenerMissing, "Rate us popup: Could not request rate us operation. Code (", error: true);
            yield break;
        }

        var request = s_reviewManager.RequestReviewFlow();
        while (!request.IsDone)
        {
            yield return null;
        }

        if (request.Error != ReviewErrorCode.NoError)
        {
            Finish(request.Error, "Rate us popup: Could not request rate us operation. Code (", error: true);
            yield break;
        }

        Log.Info("Rate us popup: request flow operation successful");
        s_playReviewInfo = request.Result;
        var launch = s_reviewManager.LaunchReviewFlow(s_playReviewInfo!);
        while (!launch.IsDone)
        {
            yield return null;
        }

        s_playReviewInfo = null;
        if (launch.Error != ReviewErrorCode.NoError)
        {
            Finish(launch.Error, "Rate us popup: Could not launch rate us operation, Error code (", error: false);
            yield break;
        }

        Log.Info("Rate us popup: the review operation succeeded; the store's review popup should be visible.");
        // Cleared before the event, so a handler that asks again does not find this finished
        // routine and stop it.
        s_request = null;
        RequestResult?.Invoke(true);
    }

    private static void Finish(ReviewErrorCode code, string message, bool error)
    {
        Log.Write(error ? LogLevel.Error : LogLevel.Information, message + code + ")");
        s_request = null;
        RequestResult?.Invoke(false);
    }
}
