namespace Quorvel.Skins;

/// <summary>What a skin dresses. The names are saved.</summary>
public enum SkinPartCategory
{
    PlayerModel = 0,
    Weapon = 1,
}
