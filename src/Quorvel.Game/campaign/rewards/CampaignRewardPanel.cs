/*
 * Fills the panel with the name, kind and picture of the first reward the player does not own, or
 * switches the listed objects off. UpdatePanel asks the config for the reward and the inventory
 * for its details, then hands over to ShowPanel or HidePanel. It runs whenever the component is
 * enabled; nothing here listens for unlocks, so a reward granted while the panel is up needs
 * another call to UpdatePanel.
 */
namespace Quorvel.Campaign.UI;

/// <summary>Shows what clearing the mothership will unlock, for as long as there is something.</summary>
public sealed class CampaignRewardPanel : Component
{
    private const string OneHandedWeaponText = "1-Handed Weapon";
    private const string TwoHandedWeaponText = "2-Handed Weapon";

    [Authored] internal Label rewardNameText = null!;
    [Authored] internal Label rewardInfoText = null!;
    [Authored] internal Image weaponImage = null!;
    [Authored] internal Image abilityImage = null!;
    [Authored] internal LayoutElement weaponImageLayoutElement = null!;
    [Authored] internal LayoutElement abilityImageLayoutElement = null!;
    [Authored] internal SceneObject[] objectsToDisable = [];
    [Authored] internal CampaignRewardConfig config = null!;

    public void UpdatePanel()
    {
        var inventory = InventoryManager.Instance;
        var reward = config.GetFirstUnownedReward();
        // A weapon comes before a skill, as in the config's own choice. If the inventory gives no
        // details for the weapon, the skill is tried, and failing that the panel hides.
        if (reward?.Weapon is { } weaponReward && inventory.GetWeaponByType(weaponReward.Weapon) is { } weapon)
        {
            var grip = weaponReward.IsOneHanded ? OneHandedWeaponText : TwoHandedWeaponText;
            ShowPanel(weapon.displayName, grip, weapon.previewSprite, reward.ImageSize, isWeapon: true);
        }
        else if (reward?.Skill is { } skillReward && inventory.GetAbilityByType(skillReward.Skill) is { } ability)
        {
            // Without an adaptation the line is left empty instead of reading "None Ability".
            var kind = skillReward.Adaptation == Adaptation.None ? "" : $"{skillReward.Adaptation} Ability";
            ShowPanel(ability.DisplayName, kind, ability.NormalImage, reward.ImageSize, isWeapon: false);
        }
        else
        {
            HidePanel();
        }
    }

    public void ShowPanel(string displayName, string infoText, Sprite? picture, float imageSize, bool isWeapon)
    {
        Array.ForEach(objectsToDisable, part => part.SetActive(true));
        rewardNameText.Text = displayName;
        rewardInfoText.Text = infoText;

        var (image, layout) = isWeapon ? (weaponImage, weaponImageLayoutElement) : (abilityImage, abilityImageLayoutElement);
        image.Sprite = picture;
        (layout.PreferredWidth, layout.PreferredHeight) = (imageSize, imageSize);
        // Both are set each time, since the reward shown before may have used the other image.
        weaponImage.SceneObject.SetActive(isWeapon);
        abilityImage.SceneObject.SetActive(!isWeapon);
    }

    public void HidePanel() => Array.ForEach(objectsToDisable, part => part.SetActive(false));

    protected override void OnEnable() => UpdatePanel();
}
