namespace Quorvel.Campaign.UI;

/// <summary>Every value of the star chart: its layout, colours and words, and the Mold's effect on ships and its animation.</summary>
public sealed class CampaignUIConfig : Config
{
    [Authored] internal CampaignNodeButton NodeButtonPrefab = null!;
    [Authored] internal CampaignEffectElement CampaignEffectPrefab = null!;
    [Authored] internal MoldPulseSegment MoldPulseSegmentPrefab = null!;

    [Authored] internal NodeStyleConfiguration NodeActiveStyle;
    [Authored] internal NodeStyleConfiguration NodeCompletedStyle;
    [Authored] internal NodeStyleConfiguration NodeAccessibleStyle;
    [Authored] internal NodeStyleConfiguration NodeInactiveStyle;

    [Authored] internal Sprite MotherShipSprite = null!;
    [Authored] internal Sprite selectedMotherShipSprite = null!;
    [Authored] internal Sprite InfirmarySprite = null!;
    [Authored] internal Sprite WorkshopSprite = null!;
    [Authored] internal Sprite NodeCenterSprite = null!;
    [Authored] internal Sprite SignalCenterSprite = null!;

    // Where the buttons go, and how far chance may nudge each.
    [Authored] internal float PreferedRowSeparationSpace = 50;
    [Authored] internal float LeftNodeSpaceBound = -690;
    [Authored] internal float RightNodeSpaceBound = 550;
    [Authored] internal float TopNodeSpaceBound = 200;
    [Authored] internal float BottomNodeSpaceBound = -150;
    [Authored] internal float NodeYPositionPlay = 30;
    [Authored] internal float NodeXPositionPlay = 30;

    // The highest infection rate of each band.
    [Authored] internal float DifficultyEasyThreshhold = 0.24f;
    [Authored] internal float DifficultyMediumThreshhold = 0.74f;
    [Authored] internal float DifficultyHardThreshhold = 0.99f;
    [Authored] internal string DifficultyEasyName = "Easy";
    [Authored] internal string DifficultyMediumName = "Medium";
    [Authored] internal string DifficultyHardName = "Hard";
    [Authored] internal string DifficultyExtremeName = "Extreme";
    [Authored] internal Color DifficultyEasyColor;
    [Authored] internal Color DifficultyMediumColor;
    [Authored] internal Color DifficultyHardColor;
    [Authored] internal Color DifficultyExtremeColor;

    [Authored] internal Color EffectsTextActiveColor = Color.White;
    [Authored] internal Color EffectsTextInactiveColor = Color.White;
    [Authored] internal Color EffectsFrameActiveColor = Color.White;
    [Authored] internal Color EffectsFrameInactiveColor = Color.White;
    [Authored] internal Color EffectBgPositiveColor = new(0, 1, 0);
    [Authored] internal Color EffectBgNegativeColor = new(1, 0, 0);
    [Authored] internal Color EffectIconPositiveColor = new(0, 1, 0);
    [Authored] internal Color EffectIconNegativeColor = new(1, 0, 0);
    [Authored] internal Color AddedInfectionTextColor = Color.White;

    /// <summary>How far below a whole percent a rate may fall through float error and still count as that percent.</summary>
    private const float PercentTolerance = 0.001f;

    [Authored] internal string ClearMapObjectiveText = "Kill all enemies";
    [Authored] internal string ClearRoomObjectiveText = "Escape corridor";
    [Authored] internal string ExplosiveCargoObjectiveText = "Explosive cargo";
    [Authored] internal string DistressSignalObjectiveText = "Distress Signal";

    // All four are added as they stand: the first two when the Mold reaches a ship, the others when such a ship is cleared.
    [Authored] internal float NodeMoldIncrease = 0.75f;
    [Authored] internal float MotherShipMoldIncrease = 0.1f;
    [Authored] internal float NodeMoldDecrease = 0.75f;
    [Authored] internal float MotherShipMoldDecrease = -0.3f;

    [Authored] internal float MoldPulseAnimDelay = 1;
    [Authored] internal float LinePulseAnimSpeed = 1;
    [Authored] internal float NodePulseAnimSpeed = 2;
    [Authored] internal float PulseStartPosOffset;
    [Authored] internal float PulseStartPosFromMotherOffset;

    public NodeStyleConfiguration StyleOf(CampaignLocationState state) => state switch
    {
        CampaignLocationState.Active => NodeActiveStyle,
        CampaignLocationState.Accessible => NodeAccessibleStyle,
        CampaignLocationState.Completed => NodeCompletedStyle,
        CampaignLocationState.Inactive => NodeInactiveStyle,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
    };

    public (string Name, Color Color) DifficultyOf(float infectionRate) =>
        infectionRate <= DifficultyEasyThreshhold ? (DifficultyEasyName, DifficultyEasyColor)
        : infectionRate <= DifficultyMediumThreshhold ? (DifficultyMediumName, DifficultyMediumColor)
        : infectionRate <= DifficultyHardThreshhold ? (DifficultyHardName, DifficultyHardColor)
        : (DifficultyExtremeName, DifficultyExtremeColor);

    public string ObjectiveTextOf(MapObjectiveType objective) => objective switch
    {
        MapObjectiveType.ClearMap => ClearMapObjectiveText,
        MapObjectiveType.ClearRoom => ClearRoomObjectiveText,
        MapObjectiveType.ExplosiveCargo => ExplosiveCargoObjectiveText,
        MapObjectiveType.DistressSignal => DistressSignalObjectiveText,
        _ => "-",
    };

    /// <summary>The rate in percent, followed by what the Mold and signals have added, if anything.</summary>
    public string InfectionTextOf(float rate, float added) => Scalar.Approximately(added, 0)
        ? $"{WholePercent(rate)}%"
        : $"{WholePercent(rate)}% (<color=#{AddedInfectionTextColor.ToHex()}>{(added >= 0 ? "+" : "")}{WholePercent(added)}%</color>)";

    // Toward zero, as the chart has always shown it; but rates are sums of floats, and a signal's -0.25 on the Mold's +0.2
    // leaves -0.049999997, which would read -4 %.
    private static int WholePercent(float fraction) => (int)(fraction * 100 + MathF.CopySign(PercentTolerance, fraction));

    /// <summary>How a location's button, and the routes that leave it, look in one state.</summary>
    public readonly record struct NodeStyleConfiguration(
        Color MainBackgroundColor,
        Color ShadowColor,
        Color CenterDetailColor,
        Color CenterShadowColor,
        Color AdditionalDetailColor,
        bool IsFrameEnabled,
        Color FrameColor,
        Color LineColor);
}
