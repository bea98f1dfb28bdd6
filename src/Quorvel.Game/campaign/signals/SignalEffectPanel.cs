/*
 * Picks the icon and background colours for good or bad news from the config and leaves text,
 * colours and arrow direction to the base row.
 */
namespace Quorvel.Campaign;

/// <summary>One effect in the outcome of a signal.</summary>
public sealed class SignalEffectPanel : EffectRow
{
    [Authored] internal SignalConfig config = null!;

    public void SetEffect(string line, bool isPositive) => Display(
        line,
        isPositive,
        isPositive ? config.PositiveEffectIconColor : config.NegativeEffectIconColor,
        isPositive ? config.PositiveEffectBgColor : config.NegativeEffectBgColor);
}
