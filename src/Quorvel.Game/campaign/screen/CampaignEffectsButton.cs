namespace Quorvel.Campaign.UI;

/// <summary>Counts the signal effects waiting on the selected ship, and opens their list when there are any.</summary>
public sealed class CampaignEffectsButton : Component
{
    [Authored] internal Button button = null!;
    [Authored] internal Image frameImage = null!;
    [Authored] internal Label text = null!;
    [Authored] internal CampaignUIConfig config = null!;

    public void SetButton(int effectCount)
    {
        var any = effectCount > 0;
        text.Text = $"Effects [{effectCount}]";
        text.Color = any ? config.EffectsTextActiveColor : config.EffectsTextInactiveColor;
        frameImage.Color = any ? config.EffectsFrameActiveColor : config.EffectsFrameInactiveColor;
        button.Interactable = any;
    }
}
