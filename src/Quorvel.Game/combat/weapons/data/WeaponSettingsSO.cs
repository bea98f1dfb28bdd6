namespace Quorvel.Gameplay.Weapons;

/// <summary>A weapon as the inventory and the screens know it; the melee enemies also read their blows from one.</summary>
public sealed class WeaponSettingsSO : Config
{
    [Authored] internal int moduleSlots;
    [Authored] internal WeaponType weaponType;
    [Authored] internal Sprite? previewSprite;
    [Authored] internal string displayName = "";
    [Authored] internal bool twoHanded;

    public int WeaponAnimationIndex { get; set; }
    public AnimatorAttackData AnimatorData { get; set; } = new();

    public int ComboVariants => AnimatorData.attackSets.Length;
}
