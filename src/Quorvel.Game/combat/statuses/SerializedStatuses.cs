namespace Quorvel.Gameplay.StatusSystem;

/// <summary>Holds the kept values behind the character's lasting bonuses. It has no behaviour of its own.</summary>
public sealed class SerializedStatuses : Component
{
    [Authored] internal FloatDataSO? playerMovementBonusData;
    [Authored] internal FloatDataSO? pickaxeAttackSpeedBonusData;
    [Authored] internal FloatDataSO? pickaxeDamageBonusData;
    [Authored] internal IntDataSO? playerHealthBonusData;
}
