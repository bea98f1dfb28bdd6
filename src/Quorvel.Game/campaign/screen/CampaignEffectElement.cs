/*
 * Turns an effect's sign into the matching icon and background colours from the config, and leaves
 * the drawing to the Display method of EffectRow.
 */
namespace Quorvel.Campaign.UI;

/// <summary>One effect in the list of the selected ship.</summary>
public sealed class CampaignEffectElement : EffectRow
{
    [Authored] internal CampaignUIConfig config = null!;

    public void SetupElement(bool isPositive, string displayText) => Display(
        displayText,
        isPositive,
        isPositive ? config.EffectIconPositiveColor : config.EffectIconNegativeColor,
        isPositive ? config.EffectBgPositiveColor : config.EffectBgNegativeColor);
}
