/*
 * Gets the autoplayer past the screens that end a level: a win is continued, a loss is revived or
 * continued as its options say.
 */
namespace Quorvel.Tools;

internal sealed class LevelAccomplishedHandler : ScreenHandler
{
    public override bool IsUp => Hub.LevelAccomplished.IsShown;

    public override void Act(Autoplayer autoplayer) => autoplayer.Hands.TryClick(Hub.LevelAccomplished.continueButton.Transform);
}

internal sealed class LevelFailedHandler : ScreenHandler
{
    public override bool IsUp => Failed.IsShown;

    private LevelFailed Failed => field ??= Hub.GetComponentInChildren<LevelFailed>(includeInactive: true)!;

    public override void Act(Autoplayer autoplayer)
    {
        var hands = autoplayer.Hands;
        // The advert revive is tried first, then the other; continue is the fallback. Until the
        // continue button is active, not even a revive is clicked.
        if (Failed.continueButton.ActiveSelf
            && !(autoplayer.Options.Revives && (hands.TryClick(Failed.reviveWatchAdButton) || hands.TryClick(Failed.reviveButton))))
        {
            hands.TryClick(Failed.continueButton.Transform);
        }
    }
}
