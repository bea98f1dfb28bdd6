namespace Quorvel;

/// <summary>
/// The game's web addresses. Each is a setting, empty until someone sets it; only http and https addresses are ever opened,
/// and they go straight to the opener, never through a command line.
/// </summary>
public static class WebAddress
{
    public const string CommunityInviteKey = "CommunityInviteAddress";
    public const string StoreReviewKey = "StoreReviewAddress";
    public const string PrivacyPolicyKey = "PrivacyPolicyAddress";

    public static string Setting(string key) => SettingsStore.GetString(key).Trim();

    /// <summary>The setting as an address that may be opened, else null.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            ? address
            : null;

    /// <summary>Opens the address under <paramref name="key"/>; when there is none to open, the shared popup says why.</summary>
    public static bool Open(string key, PopupData notSet)
    {
        var text = Setting(key);
        if (text.Length == 0)
        {
            Log.Info($"WebAddress: no address is set under {key}.");
            ShowPopup(notSet, "No address has been set for this link yet.");
            return false;
        }

        if (Parse(text) is not { } address)
        {
            Log.Warning($"WebAddress: the setting {key} is not an http or https address, so it is not opened.");
            ShowPopup(notSet, "The address set for this link is not a web address.");
            return false;
        }

        return OpenAddress(address);
    }

    public static bool OpenAddress(Uri address)
    {
        if (ServiceClients.WebAddresses is not { } opener)
        {
            Log.Warning("WebAddress: this platform cannot open web addresses.");
            return false;
        }

        // A name and password before the host, or a token in the query, would be a secret in the log.
        Log.Info($"WebAddress: opening {address.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)}");
        return opener.Open(address);
    }

    private static void ShowPopup(PopupData notSet, string reason)
    {
        if (UICanvas.Instance.OrNone() is { } hub)
        {
            hub.GenericPopup.Show(notSet, reason);
        }
    }
}
