/*
 * Shows a panel whose single main button either opens the community invite or claims a reward,
 * depending on two flags kept in the settings. DisplayPopup shows the panel and calls
 * UpdatePanelState, which turns the flags into a button state, a caption and the visible objects.
 * OnJoinButtonClick then acts on that state. Opening the invite sets the first flag and claiming
 * sets the second, and each refreshes the panel afterwards.
 */
using System.Globalization;

namespace Quorvel;

/// <summary>Invites the player to the community server and, once the invite was opened, pays a one-time reward.</summary>
public sealed class DiscordPopup : Component
{
    public const string IsClaimedPersistantValueName = "IsDiscordRevardClaimed";
    public const string WasOpenedPersistantValueName = "WasDiscordOpened";
    public const string JoinDiscordText = "Join Discord";
    public const string ClaimRewardText = "Claim Rewards";
    public const string OpenPopupText = "Open Discord";

    private static DiscordPopup? s_instance;

    [Authored] internal SceneObject content = null!;
    [Authored] internal SceneObject rewardsObj = null!;
    [Authored] internal SceneObject claimedObj = null!;
    [Authored] internal Label buttonText = null!;
    [Authored] internal Label refinedMaterialsText = null!;
    [Authored] internal Label intelTokensText = null!;
    [Authored] internal Label catalystsText = null!;
    [Authored] internal PopupData noAddressPopup = null!;
    [Authored] internal int refinedMaterialsCount = 30;
    [Authored] internal int intelTokensCount = 3;
    [Authored] internal int catalystsCount = 25;

    /// <summary>
    /// A cached result of the two stored flags, renewed only by UpdatePanelState. Code that changes
    /// a flag must call that method, or the button acts on the old state.
    /// </summary>
    private ButtonState _buttonState;

    public enum ButtonState
    {
        OpenDiscord = 0,
        ClaimRewards = 1,
    }

    public static DiscordPopup Instance => SceneSingleton.Find(ref s_instance);

    public static string DiscordURL => WebAddress.Setting(WebAddress.CommunityInviteKey);

    /// <summary>
    /// Stored as 1 or 0; a missing key reads as not opened as long as GetInt yields 0 for it.
    /// </summary>
    public static bool WasDiscordOpened
    {
        get => SettingsStore.GetInt(WasOpenedPersistantValueName) > 0;
        private set => SettingsStore.SetInt(WasOpenedPersistantValueName, value ? 1 : 0);
    }

    public static bool AreRewardsClaimed
    {
        get => SettingsStore.GetInt(IsClaimedPersistantValueName) > 0;
        private set => SettingsStore.SetInt(IsClaimedPersistantValueName, value ? 1 : 0);
    }

    public bool IsShown => content.ActiveSelf;

    public static void DisplayPopup()
    {
        // With no popup in the scene, the call does nothing.
        if (Instance.OrNone() is { } popup)
        {
            popup.content.SetActive(true);
            popup.UpdatePanelState();
        }
    }

    public static void Hide() => Instance.OrNone()?.content.SetActive(false);

    public void OnJoinButtonClick()
    {
        if (_buttonState == ButtonState.ClaimRewards)
        {
            ClaimRewards();
        }
        else
        {
            OpenDiscord();
        }
    }

    public void OnNoButtonClick() => Hide();

    public void OpenDiscord()
    {
        // Only an invite that was really handed on unlocks the reward.
        if (WebAddress.Open(WebAddress.CommunityInviteKey, noAddressPopup))
        {
            WasDiscordOpened = true;
        }

        // Runs even when opening failed; the flags are then unchanged and the button stays as it
        // was.
        UpdatePanelState();
    }

    /// <summary>
    /// Makes no check of its own: paying once rests on OnJoinButtonClick calling it only in the
    /// ClaimRewards state.
    /// </summary>
    public void ClaimRewards()
    {
        // The flag is set and the panel refreshed before paying, which moves the button out of
        // ClaimRewards, so another click opens the invite instead of paying again.
        AreRewardsClaimed = true;
        UpdatePanelState();
        var wallet = CurrencyManager.Instance;
        wallet.AddCurrency(CurrencyType.RefinedMaterials, refinedMaterialsCount);
        wallet.AddCurrency(CurrencyType.IntelTokens, intelTokensCount);
        wallet.AddCurrency(CurrencyType.Catalysts, catalystsCount);
    }

    public void UpdatePanelState()
    {
        // Neither flag set gives OpenDiscord with "Join Discord"; opened but unclaimed gives
        // ClaimRewards with "Claim Rewards"; claimed gives OpenDiscord with "Open Discord". The
        // state alone cannot tell the first case from the last, so the caption tests the claimed
        // flag again.
        _buttonState = WasDiscordOpened && !AreRewardsClaimed ? ButtonState.ClaimRewards : ButtonState.OpenDiscord;
        buttonText.Text = _buttonState == ButtonState.ClaimRewards ? ClaimRewardText : AreRewardsClaimed ? OpenPopupText : JoinDiscordText;
        rewardsObj.SetActive(!AreRewardsClaimed);
        claimedObj.SetActive(AreRewardsClaimed);
    }

    /// <summary>
    /// Awake calls this once, so a count changed later needs another call to appear on the panel.
    /// </summary>
    public void SetRewardsText()
    {
        refinedMaterialsText.Text = refinedMaterialsCount.ToString(CultureInfo.InvariantCulture);
        intelTokensText.Text = intelTokensCount.ToString(CultureInfo.InvariantCulture);
        catalystsText.Text = catalystsCount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Awake()
    {
        s_instance = this;
        content.SetActive(false);
        SetRewardsText();
    }
}
