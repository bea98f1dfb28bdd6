namespace Quorvel.UI;

// The prompts of the platform services, held by the hub like its windows.
public sealed partial class UICanvas
{
    [Authored] internal IDFAPopup? idfaPopup;
    [Authored] internal RateUsPopup? rateUsPopup;

    public IDFAPopup? IDFAPopup => idfaPopup;

    public RateUsPopup? RateUsPopup => rateUsPopup.OrNone();
}
