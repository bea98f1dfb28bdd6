using Quorvel.Actions.Enemy;

namespace Quorvel.Gameplay.Weapons;

/// <summary>The Spitter's sac: instead of striking, it lobs one glob at the point it was last aimed at.</summary>
public sealed class SpitterWeapon : Weapon
{
    private const float AimHeight = 1;

    [Authored] internal SpitterWeaponSettings weaponSettings = null!;
    [Authored] internal SpitterBullet bulletTemplate = null!;

    /// <summary>The mouth, where globs start.</summary>
    [Authored] internal Transform bulletOrigin = null!;

    /// <summary>Played at the mouth with every glob.</summary>
    [Authored] internal ParticleSystem? muzzleEffect;

    private Vector3 _attackStartPosition;
    private Collider[] _selfColliders = [];

    public SpitterWeaponSettings WeaponSettings => weaponSettings;

    /// <summary>Where the next glob comes down.</summary>
    public Vector3 AttackPosition { get; set; }

    public Transform BulletOrigin => bulletOrigin;

    /// <summary>Globs are aimed at a body's height, wherever the point was taken.</summary>
    public void SetupAttack(Vector3 attackPosition) => AttackPosition = attackPosition with { Y = AimHeight };

    /// <returns>0: a glob hurts when it bursts, not when it leaves.</returns>
    public override int Attack(BaseAttackSetting setting)
    {
        _attackStartPosition = bulletOrigin.Position;
        var damage = setting.DamageStructure.GetSum();
        SpitterBullet.Pull.Pop(_attackStartPosition).ShotBullet(_selfColliders, _attackStartPosition, AttackPosition, damage);
        muzzleEffect?.Play();
        return 0;
    }

    protected override void Awake()
    {
        SpitterBullet.InitializePull(bulletTemplate);
        _selfColliders = [.. GetComponents<Collider>()];
        base.Awake();
    }
}
