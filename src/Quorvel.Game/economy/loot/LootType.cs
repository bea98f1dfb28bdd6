namespace Quorvel.Gameplay.Loot;

public enum LootType
{
    Supply = 0,
    Modules = 1,
    Parts = 2,
    Ammo = 3,
    Engineering = 4,
    Catalyst = 5,
    IntelTokens = 6,
}
