/*
 * Fires bullets from a pool that grows on demand and pays for them from the inventory's
 * ammunition. A shot first checks the ammunition, then takes an idle bullet or creates one, and
 * launches it from the muzzle with flash and sound.
 */
namespace Quorvel.Gameplay.Weapons;

/// <summary>The character's gun: turns one round of ammunition into one bullet.</summary>
public sealed class RangedWeapon : Component
{
    [Authored] internal RangedWeaponConfig config = null!;
    [Authored] internal RangedWeaponBullet bulletTemplate = null!;
    [Authored] internal Transform bulletOrigin = null!;
    [Authored] internal ParticleSystem? muzzleFlash;
    [Authored] internal AudioClipData[] shotClips = [];
    [Authored] internal AudioClipData[] emptyClips = [];

    // The bullets lie at the scene's root, so that they ignore the character's turns and the gun being put away.
    private readonly List<RangedWeaponBullet> _bullets = [];

    public static InventoryManager Inventory => InventoryManager.Instance;

    public void Initialize() => SceneObject.SetActive(false);

    public void FireBullet(Vector3 direction)
    {
        if (Inventory.Ammo.Value <= 0)
        {
            AudioManager.PlayRandomClip(emptyClips);
            return;
        }

        // Infinite ammunition only skips the payment; the check above still wants at least one
        // round.
        if (!Inventory.InfiniteAmmo)
        {
            Inventory.Ammo.Value--;
        }

        // A new bullet is made only when the others are all in flight, so the pool never exceeds
        // the most that flew at once.
        var bullet = _bullets.Find(static candidate => !candidate.IsFlying) ?? CreateBullet();
        bullet.FireBullet(bulletOrigin.Position, direction);
        muzzleFlash?.Play();
        AudioManager.PlayRandomClip(shotClips);
    }

    protected override void OnDestroy()
    {
        // The bullets aren't the gun's children, so they have to be destroyed explicitly.
        foreach (var bullet in _bullets)
        {
            bullet.OrNone()?.SceneObject.Destroy();
        }
    }

    private RangedWeaponBullet CreateBullet()
    {
        var bullet = bulletTemplate.Instantiate();
        // Configured once, since reused bullets go straight to FireBullet.
        bullet.Initialize(config);
        _bullets.Add(bullet);
        return bullet;
    }
}
