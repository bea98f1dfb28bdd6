/*
 * Identifies a melee weapon's kind, which WeaponController matches together with adaptation.
 */
namespace Quorvel.Gameplay.Weapons;

public enum WeaponType
{
    Pickaxe = 0,
    Hammer = 1,
    Slicer = 2,
    Cutter = 3,
    Kronel = 4,
    Axe = 5,
    IceChisel = 6,
    Wrench = 7,
}
