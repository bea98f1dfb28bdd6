/*
 * Rebuilds the list on each call: the old rows are cleared, then one is added per effect in the
 * order given, so an empty list leaves none.
 */
namespace Quorvel.Campaign.UI;

/// <summary>Lists the signal effects waiting on the selected ship.</summary>
public sealed class CampaignEffectPanel : Component
{
    [Authored] internal RectTransform scrollViewContent = null!;
    [Authored] internal CampaignUIConfig config = null!;

    private EffectRows<CampaignEffectElement> Rows => field ??= new(config.CampaignEffectPrefab, scrollViewContent);

    public void SetEffects(List<NodeSignalEffect> effects)
    {
        Rows.Clear();
        foreach (var effect in effects)
        {
            Rows.Add().SetupElement(effect.IsPositive, effect.DisplayText ?? "");
        }
    }
}
