/*
 * Identifies skills; member names also form animator names and stored unlock keys.
 */
namespace Quorvel.Gameplay.Abilities;

public enum SkillType
{
    Arc = 0,
    Charging = 1,
    ElectricBarrier = 2,
    ElectricSpark = 3,
    Electroshock = 4,
    TeslaCoil = 5,
}
