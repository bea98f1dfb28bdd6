/*
 * Carries a bullet through repeated flights on one scene object: Initialize stores the config and
 * hides the object, FireBullet resets the flight and shows it, and FixedUpdate advances it.
 * Initialize has to come first, because FixedUpdate reads the config. Each tick of flight casts
 * three parallel rays that end level with the new position, and Cast turns their hits into damage.
 * The end is flagged in one tick and carried out at the start of the next.
 */
namespace Quorvel.Gameplay.Weapons;

/// <summary>Flies straight, hurts each enemy on its way once, and ends at its range or at a wall.</summary>
public sealed class RangedWeaponBullet : Component
{
    private const float MuzzleReach = 0.75f;

    [Authored] internal LayerMask enemyLayerMask = LayerMask.Everything;

    private readonly List<BaseEnemy> _uniqueEnemiesHit = [];
    private readonly RayHit[] _hitResults = new RayHit[5];
    private RangedWeaponConfig _config = null!;
    private Vector3 _bulletDirection;
    private float _bulletCurrentDistance;
    private bool _removeBulletOnNextTick;

    public bool IsFlying { get; private set; }

    public void Initialize(RangedWeaponConfig config)
    {
        _config = config;
        SceneObject.SetActive(false);
    }

    public void FireBullet(Vector3 origin, Vector3 direction)
    {
        Transform.Position = origin;
        Transform.FaceAlong(direction);
        _bulletDirection = direction;
        _bulletCurrentDistance = 0;
        _uniqueEnemiesHit.Clear();
        IsFlying = true;
        SceneObject.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (_removeBulletOnNextTick)
        {
            _removeBulletOnNextTick = false;
            IsFlying = false;
            SceneObject.SetActive(false);
        }

        if (!IsFlying)
        {
            return;
        }

        // The muzzle may already be inside an enemy or past a wall, so the first rays start back at the shooter.
        var step = _config.BulletSpeed * Clock.FixedDelta;
        // A step of 0.4 with a multiplier of 1.5 gives rays of 0.6, or 1.35 on the first tick. The
        // distance must be tested before the step is added, while it is still exactly 0.
        var rayLength = _config.RayMultiplier * step + (_bulletCurrentDistance == 0 ? MuzzleReach : 0);
        _bulletCurrentDistance += step;
        // Assigned before the casts, which may still raise the flag for a wall.
        _removeBulletOnNextTick = _bulletCurrentDistance >= _config.Range;
        Transform.Position += _bulletDirection * step;

        var start = Transform.Position - _bulletDirection * rayLength;
        var right = Vector3.Cross(Vector3.UnitY, _bulletDirection) * _config.BulletRadius;
        Cast(start, rayLength);
        Cast(start - right, rayLength);
        Cast(start + right, rayLength);
    }

    private void Cast(Vector3 start, float length)
    {
        var count = Physics.RaycastAll(start, _bulletDirection, _hitResults, length, enemyLayerMask);
        // The nearest wall on this ray is settled before anyone is hurt, so the order of the hits
        // does not matter and enemies behind the wall are spared.
        var wallDistance = float.PositiveInfinity;
        foreach (var hit in _hitResults.AsSpan(0, count))
        {
            if (hit.Collider.SceneObject.Layer == Layers.Environment)
            {
                wallDistance = MathF.Min(wallDistance, hit.Distance);
                _removeBulletOnNextTick = true;
            }
        }

        foreach (var hit in _hitResults.AsSpan(0, count))
        {
            if (hit.Distance <= wallDistance && hit.Collider.GetComponent<BaseEnemy>() is { } enemy && !_uniqueEnemiesHit.Contains(enemy))
            {
                _uniqueEnemiesHit.Add(enemy);
                enemy.ReceiveDamage(_config.Damage, _config.StaggerDuration, _config.PushForce, _config.PushDamper, _bulletDirection);
            }
        }
    }
}
