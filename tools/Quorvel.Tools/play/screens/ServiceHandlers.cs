namespace Quorvel.Tools;

/// <summary>An advert covers everything: the autoplayer closes it, as a player in a hurry would.</summary>
internal sealed class AdvertHandler : ScreenHandler
{
    public override ScreenDepth Depth => ScreenDepth.Overlay;

    public override bool IsUp => Advert is { IsPlaying: true };

    private static StandInAdvert? Advert => Scene.Find<StandInAdvert>(includeInactive: true);

    public override void Act(Autoplayer autoplayer) => autoplayer.Hands.TryClick(Advert!.content.GetComponentInChildren<Button>());
}

/// <summary>The rating prompt and the community invite: the autoplayer turns both down.</summary>
internal sealed class RatingHandler : PopupHandler
{
    protected override SceneObject? Content => Hub.RateUsPopup?.content;
}

internal sealed class CommunityHandler : PopupHandler
{
    protected override SceneObject? Content => DiscordPopup.Instance.OrNone()?.content;
}

/// <summary>The consent pre-popup never shows on this platform; were it up, the autoplayer would answer "Not now".</summary>
internal sealed class ConsentHandler : ScreenHandler
{
    public override ScreenDepth Depth => ScreenDepth.Popup;

    public override bool IsUp => Hub.IDFAPopup is { IsShown: true };

    public override void Act(Autoplayer autoplayer) => autoplayer.Hands.TryClick(
        Hub.IDFAPopup!.content.GetComponentsInChildren<Button>().FirstOrDefault(static button => button.SceneObject.Name == "Not now"));
}
