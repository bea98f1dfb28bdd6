namespace Quorvel;

/// <summary>The consent pre-popup's own counter, kept on the device.</summary>
public sealed class IDFAPopupLocalData
{
    public int attemptsIndex;
    public bool firstShown;
    public bool disablePopup;
}

/// <summary>When the consent pre-popup shows, as the remote record "IDFA" tunes it.</summary>
public sealed class IDFAPopupRemoteData
{
    public int state = 3;
    public int firstRV;
    public int retriesRV;
}
