namespace Quorvel.Gameplay.Weapons;

/// <summary>The gun: how the screens show it and how its bullets fly.</summary>
public sealed class RangedWeaponConfig : Config
{
    public Sprite? PreviewImage { get; set; }
    public string DisplayName { get; set; } = "";

    /// <summary>A word for the screens.</summary>
    public string AttackSpeed { get; set; } = "";

    public float Range { get; set; }
    public float BulletSpeed { get; set; }
    public float BulletRadius { get; set; }

    /// <summary>The length of a bullet's rays in steps; above 1 they overlap, so nothing is jumped.</summary>
    public float RayMultiplier { get; set; } = 1.5f;

    public float StaggerDuration { get; set; } = 1;
    public float PushForce { get; set; } = 5;
    public float PushDamper { get; set; } = 10;
    public int Damage { get; set; }
}
