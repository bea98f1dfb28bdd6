/*
 * Listens for a completed campaign, unlocks the next reward at once and fills in the popup, but
 * only marks it as waiting. ShowIfNeeded later shows the content and clears the mark, or hides the
 * content when nothing waits. With no reward left to grant, neither the inventory nor the mark
 * changes.
 */
namespace Quorvel.Campaign.UI;

/// <summary>Grants the next reward when a campaign is won, and announces it the next time the chart is shown.</summary>
public sealed class UnlockedPopup : Component
{
    private const string WeaponUnlockText = "You have unlocked a new weapon!";
    private const string AbilityUnlockText = "You have unlocked a new ability!";

    [Authored] internal SceneObject? contentGO;
    [Authored] internal Image imageItemWeapon = null!;
    [Authored] internal Image imageItem = null!;
    [Authored] internal Label textHeader = null!;
    [Authored] internal Label textItemName = null!;
    [Authored] internal CampaignRewardConfig config = null!;
    [Authored] internal AudioClipData[] fanfare = [];

    /// <summary>Also raised at every showing of the chart that has nothing to announce.</summary>
    public static event Action? PopupClosed;

    public static bool WaitingToShowPopup { get; private set; }

    public bool IsShown => Content.ActiveSelf;

    /// <summary>
    /// With no authored content, the popup switches its own object on and off.
    /// </summary>
    private SceneObject Content => contentGO ?? SceneObject;

    public void ShowIfNeeded()
    {
        if (WaitingToShowPopup)
        {
            Show();
            // Cleared so that the next call takes the other branch and hides the popup.
            WaitingToShowPopup = false;
        }
        else
        {
            Hide();
        }
    }

    public void Show()
    {
        Content.SetActive(true);
        AudioManager.PlayRandomClip(fanfare);
    }

    public void Hide()
    {
        Content.SetActive(false);
        PopupClosed?.Invoke();
    }

    /// <summary>
    /// Subscribed until destruction rather than while enabled, so that a popup whose own object is
    /// hidden still hears of a won campaign.
    /// </summary>
    protected override void Awake() => CampaignManager.OnCampaignCompleted += OnCampaignCompleted;

    protected override void OnDestroy() => CampaignManager.OnCampaignCompleted -= OnCampaignCompleted;

    private void OnCampaignCompleted(Campaign campaign)
    {
        var inventory = InventoryManager.Instance;
        // Read before unlocking: once the item is owned, the same call would give the next reward.
        var reward = config.GetFirstUnownedReward();
        if (reward?.Weapon is { } weaponReward && inventory.GetWeaponByType(weaponReward.Weapon) is { } weapon)
        {
            Prepare(WeaponUnlockText, weapon.displayName, imageItemWeapon, weapon.previewSprite);
            inventory.UnlockWeapon(weaponReward.Weapon);
            Log.Info($"Player completed campaign {reward.CampaignID} which unlocked weapon: {weaponReward.Weapon}");
        }
        else if (reward?.Skill is { } skillReward && inventory.GetAbilityByType(skillReward.Skill) is { } ability)
        {
            Prepare(AbilityUnlockText, ability.DisplayName, imageItem, ability.NormalImage);
            inventory.UnlockAbility(skillReward.Skill);
            Log.Info($"Player completed campaign {reward.CampaignID} which unlocked ability: {skillReward.Skill}");
        }
    }

    /// <summary>
    /// The image must be one of the two item images: it is compared with both, and only the
    /// matching one is switched on. Content itself is left alone until Show.
    /// </summary>
    private void Prepare(string header, string itemName, Image image, Sprite? picture)
    {
        textHeader.Text = header;
        textItemName.Text = itemName;
        image.Sprite = picture;
        imageItemWeapon.SceneObject.SetActive(image == imageItemWeapon);
        imageItem.SceneObject.SetActive(image == imageItem);
        WaitingToShowPopup = true;
    }
}
