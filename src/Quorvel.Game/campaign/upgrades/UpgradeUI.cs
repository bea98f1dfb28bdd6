/*
 * Fills one offer card from an UpgradeData and keeps its config, so that Upgrade can later raise
 * what the card shows. Initialize runs again on the same card for each new offer, so it sets every
 * element anew, chooses between the two tier displays and ends any animation. The curve it stores
 * is read by Update while the card grows or dims.
 */
namespace Quorvel.Upgrades;

/// <summary>One card of the upgrade window.</summary>
public sealed partial class UpgradeUI : Component
{
    public const string OncePerCampaignText = "Once Per Campaign";
    public const string OncePerNodeText = "Once Per Node";
    public const string TierText = "Tier {0}";

    [Authored] internal Image frame = null!;
    [Authored] internal Image preview = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Label titleText = null!;
    [Authored] internal Label descriptionText = null!;
    [Authored] internal Label uniqueInfoText = null!;
    [Authored] internal RectTransform descriptionRectTransform = null!;
    [Authored] internal float descriptionHeightBasic = 0.5f;
    [Authored] internal float descriptionHeightUnique = 0.5f;
    [Authored] internal SceneObject uniqueGlow = null!;

    /// <summary>For an upgrade not yet taken: its first tier.</summary>
    [Authored] internal SceneObject tierSingleDisplay = null!;
    [Authored] internal Label tierTextSingle = null!;
    [Authored] internal Label tierNumberSingle = null!;

    /// <summary>For one already taken: the tier held, then the tier on offer.</summary>
    [Authored] internal SceneObject tierMultipleDisplay = null!;
    [Authored] internal Label tierTextMultiplePrimary = null!;
    [Authored] internal Label tierNumberMultiplePrimary = null!;
    [Authored] internal Label tierTextMultipleSecondary = null!;
    [Authored] internal Label tierNumberMultipleSecondary = null!;

    public BaseUpgradeConfig Config { get; private set; } = null!;

    public void Initialize(UpgradeData data)
    {
        Config = data.UpgradeConfig;
        _animationCurve = data.AnimationCurve;
        uniqueGlow.SetActive(data.Unique);
        frame.Color = data.FrameColor;
        (preview.Sprite, icon.Sprite) = (Config.preview, Config.icon);
        (titleText.Text, descriptionText.Text) = (Config.Title, Config.description);
        descriptionRectTransform.SetSize(1, data.Unique ? descriptionHeightUnique : descriptionHeightBasic);
        // The first match wins, so an upgrade with both flags shows the campaign text; any other
        // gets an empty text, which hides the label.
        uniqueInfoText.Text = Config switch
        {
            UniqueUpgradeConfig { OncePerCampaign: true } => OncePerCampaignText,
            UniqueUpgradeConfig { OncePerNode: true } => OncePerNodeText,
            _ => "",
        };
        uniqueInfoText.SceneObject.SetActive(uniqueInfoText.Text.Length > 0);
        ShowTiers(data);
        // A card marked or dimmed in the last offer would otherwise keep that look.
        ResetAnimation();
    }

    public void Upgrade() => Config.Upgrade();

    private void ShowTiers(UpgradeData data)
    {
        var basic = Config as BasicUpgradeConfig;
        // Testing through basic makes both conditions false for a unique upgrade, whose card shows
        // no tiers.
        tierSingleDisplay.SetActive(basic is { Active: false });
        tierMultipleDisplay.SetActive(basic is { Active: true });
        if (basic is null)
        {
            return;
        }

        void Fill(Label name, Label number, int tier, int value, Color color)
        {
            (name.Text, name.Color) = (string.Format(TierText, tier), color);
            number.Text = basic.PercentsFormat ? $"{value}%" : $"{value}";
        }

        // Counts tiers from 1, and both displays are filled whichever is visible. CurrentTier 0
        // with tiers 5, 10, 15 gives held 1: Tier 1 with 5, then Tier 2 with 10. Not taken gives
        // held 0, so the single display reads Tier 1 with 5.
        var held = basic.CurrentTier + 1;
        Fill(tierTextSingle, tierNumberSingle, held + 1, basic.GetNextTierValue(), data.FrameColor);
        Fill(tierTextMultiplePrimary, tierNumberMultiplePrimary, held, basic.GetCurrentTierValue(), data.PreviousColor);
        Fill(tierTextMultipleSecondary, tierNumberMultipleSecondary, held + 1, basic.GetNextTierValue(), data.FrameColor);
    }
}
