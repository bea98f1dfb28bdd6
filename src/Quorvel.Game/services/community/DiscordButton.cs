namespace Quorvel;

/// <summary>The community button: opens the invite to the game's community server, and changes nothing else.</summary>
public sealed class DiscordButton : Component
{
    [Authored] internal PopupData noAddressPopup = null!;

    /// <summary>The same setting as the community popup's.</summary>
    public static string DiscordURL => WebAddress.Setting(WebAddress.CommunityInviteKey);

    public void OpenDiscordInvite() => WebAddress.Open(WebAddress.CommunityInviteKey, noAddressPopup);
}
