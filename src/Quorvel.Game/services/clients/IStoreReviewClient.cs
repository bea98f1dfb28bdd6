namespace Quorvel;

/// <summary>The store's in-app review flow: a request, then its launch.</summary>
public interface IStoreReviewClient
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(object reviewInfo);
}

public enum ReviewErrorCode
{
    NoError,
    NoAddressConfigured,
    NotAWebAddress,
    OpenerMissing,
}

/// <summary>One step of the review flow, done on a later frame.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>What the request hands to the launch.</summary>
    public object? Result { get; private set; }

    public void Complete(ReviewErrorCode error, object? result = null) => (IsDone, Error, Result) = (true, error, result);
}
