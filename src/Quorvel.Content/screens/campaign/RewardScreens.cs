/*
 * Builds the two views of the campaign's reward, both reading CampaignContent.Rewards. BuildPanel
 * returns its root for the caller to place on the chart, while BuildPopup fills a dialog on the
 * layer it is given and returns the component. Pictures and names start empty in both, to be set
 * through the fields handed to the components.
 */
namespace Quorvel.Content;

/// <summary>The campaign's reward: promised under the mothership, and announced once it is won.</summary>
internal static class RewardScreens
{
    public static RectTransform BuildPanel(RectTransform chart)
    {
        var root = chart.Node("Reward").Sized(352, 136);
        var panel = root.Panel().AsRow(Theme.Gap, Theme.Gap);
        var weapon = panel.Icon(null, 80);
        var ability = panel.Icon(null, 80);
        var words = panel.Column(gap: 2, Align.Left).Flex();
        words.Caption("Reward", Palette.Amber);
        // The component sits on the root, while the object it may disable is the panel inside, so
        // hiding the panel does not switch off the component.
        root.Add(new CampaignRewardPanel
        {
            config = CampaignContent.Rewards,
            rewardNameText = words.Label(size: 28).Strong(),
            rewardInfoText = words.Label(size: Theme.SmallText, color: Theme.Muted),
            weaponImage = weapon,
            abilityImage = ability,
            weaponImageLayoutElement = weapon.Require<LayoutElement>(),
            abilityImageLayoutElement = ability.Require<LayoutElement>(),
            objectsToDisable = [panel.SceneObject],
        });
        return root;
    }

    public static UnlockedPopup BuildPopup(RectTransform parent)
    {
        const float pictureSize = 192;
        var dialog = parent.Dialog("Unlocked");
        var body = dialog.Body;
        body.Caption("Mothership cleared", Palette.Amber).Centered();
        var header = body.Heading().Centered();
        // As tall as the ring, which therefore just fits; the glow of 400 spills over by 56 above
        // and below.
        var stage = body.Node("Stage").Tall(288);
        stage.Icon(Shapes.Glow, 400, Palette.Amber.WithAlpha(0.4f));
        stage.Icon(Shapes.ThinRing, 288, Palette.Amber);
        // Order matters inside this initializer too: the title is added to the body here, which
        // puts the item's name below the stage and above the hint. The content starts hidden, but
        // the component is on the root and stays active.
        var popup = dialog.Root.Add(new UnlockedPopup
        {
            config = CampaignContent.Rewards,
            contentGO = dialog.Content.Hidden().SceneObject,
            textHeader = header,
            imageItemWeapon = stage.Icon(null, pictureSize),
            imageItem = stage.Icon(null, pictureSize * 0.8f),
            textItemName = body.Title().Centered(),
            fanfare = CampaignSounds.Unlock,
        });
        body.Label("Find it under Equipment.", color: Theme.Muted).Centered();
        body.Button("Continue", popup.Hide, ButtonStyle.Primary).Wide(320);
        return popup;
    }
}
