/*
 * Holds the authored data shared by the signal screen, its choice buttons and its effect rows. The
 * screen draws from Signals and finds saved ones again by id.
 */
namespace Quorvel.Campaign;

/// <summary>The signals there are, and the colours of the screen that presents them.</summary>
public sealed class SignalConfig : Config
{
    [Authored] internal SignalEffectPanel EffectPanelPrefab = null!;
    /// <summary>
    /// Supplies the text of the substitute line, and is neither prepared nor applied.
    /// </summary>
    [Authored] internal NoSignalEffect NoEffectAsset = null!;
    [Authored] internal List<Signal> Signals = [];

    [Authored] internal Color ChoiceTextActiveColor = Color.White;
    [Authored] internal Color ChoiceTextInactiveColor = Color.White;
    [Authored] internal Color ChoiceFrameActiveColor = Color.White;
    [Authored] internal Color ChoiceFrameInactiveColor = Color.White;
    /// <summary>
    /// Icon and background are chosen together by SignalEffectPanel from the effect's IsPositive.
    /// </summary>
    [Authored] internal Color PositiveEffectIconColor = new(0.26f, 0, 0.29f);
    [Authored] internal Color PositiveEffectBgColor = new(0.26f, 0, 0.29f);
    [Authored] internal Color NegativeEffectIconColor = new(0.34f, 0.145f, 0.145f);
    [Authored] internal Color NegativeEffectBgColor = new(0.34f, 0.145f, 0.145f);
}
