namespace Quorvel;

/// <summary>Text values by key, fetched from the service and activated on the device.</summary>
public interface IRemoteConfigClient
{
    DateTimeOffset LastFetchTime { get; }

    FetchStatus LastFetchStatus { get; }

    DateTimeOffset ThrottledEndTime { get; }

    /// <summary>Whether the service can run here; the answer comes on a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);

    void Fetch(TimeSpan maximumCacheAge, Action<TaskOutcome> completed);

    void Activate(Action completed);

    RemoteValue GetValue(string key);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum TaskOutcome
{
    Completed,
    Canceled,
    Faulted,
}

public enum FetchStatus
{
    Pending,
    Success,
    FailureThrottled,
    FailureError,
    FailureOther,
}

public enum ValueSource
{
    None,
    Default,
    Remote,
}

/// <summary>A remote value's text and where it came from.</summary>
public readonly record struct RemoteValue(string Text, ValueSource Source)
{
    public static RemoteValue Missing => new("", ValueSource.None);
}
