/*
 * Sorts damageable units by kind; Obliteration modules act only on SpecialEnemy.
 */
namespace Quorvel.Gameplay;

public enum DamageableObjectType
{
    Undefined = 0,
    Player = 1,
    RegularEnemy = 2,
    SpecialEnemy = 3,
    Radar = 4,
}
