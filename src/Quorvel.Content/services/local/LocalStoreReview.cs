/*
 * Runs a review in two steps, each handing back a ReviewOperation at once and completing it a
 * frame later. The request completes without error and carries the configured text. The launch
 * reads that setting again, tries to open it as an address and completes with the outcome. A
 * failed launch also shows a popup when a UICanvas is there.
 */
namespace Quorvel.Content;

/// <summary>Stands in for the store's review flow by opening the configured review address. Without one the launch fails.</summary>
public sealed class LocalStoreReview : IStoreReviewClient
{
    public ReviewOperation RequestReviewFlow()
    {
        var operation = new ReviewOperation();
        MethodInvoker.Execute(() => operation.Complete(ReviewErrorCode.NoError, WebAddress.Setting(WebAddress.StoreReviewKey)), frames: 1);
        return operation;
    }

    public ReviewOperation LaunchReviewFlow(object reviewInfo)
    {
        var operation = new ReviewOperation();
        MethodInvoker.Execute(
            () =>
            {
                var text = WebAddress.Setting(WebAddress.StoreReviewKey);
                // The first failing check names the error: empty text gives NoAddressConfigured,
                // text that Parse refuses gives NotAWebAddress, and the opener is looked at only
                // for a usable address.
                var error = text.Length == 0 ? ReviewErrorCode.NoAddressConfigured
                    : WebAddress.Parse(text) is null ? ReviewErrorCode.NotAWebAddress
                    : ServiceClients.WebAddresses is null ? ReviewErrorCode.OpenerMissing
                    : ReviewErrorCode.NoError;

                // Success marks the game as rated for good, so only an address really handed on counts.
                if (error == ReviewErrorCode.NoError && !WebAddress.OpenAddress(WebAddress.Parse(text)!))
                {
                    error = ReviewErrorCode.OpenerMissing;
                }

                // Without a hub the failure is told through the operation alone.
                if (error != ReviewErrorCode.NoError && UICanvas.Instance.OrNone() is { } hub)
                {
                    hub.GenericPopup.Show(
                        ServicesContent.NoAddressPopup,
                        error == ReviewErrorCode.NoAddressConfigured
                            ? "No address has been set for the review page yet."
                            : "The review page could not be opened.");
                }

                // Reached after success and failed checks alike, so whoever waits on the operation
                // gets its code.
                operation.Complete(error);
            },
            frames: 1);
        return operation;
    }
}
