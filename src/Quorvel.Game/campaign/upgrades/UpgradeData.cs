namespace Quorvel.Upgrades;

/// <summary>What a card or a small icon needs to show one upgrade.</summary>
public readonly record struct UpgradeData(
    BaseUpgradeConfig UpgradeConfig,
    Color FrameColor,
    Color PreviousColor = default,
    Curve? AnimationCurve = null,
    int Tier = 0,
    bool Unique = false);
