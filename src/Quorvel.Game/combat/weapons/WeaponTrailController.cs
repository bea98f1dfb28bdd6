/*
 * Caches the trail found under the current weapon and renews it on each WeaponChanged event;
 * without a trail, both switches do nothing.
 */
namespace Quorvel.Gameplay.Weapons;

/// <summary>Switches the swing trail of whichever weapon is in hand.</summary>
public sealed class WeaponTrailController : Component
{
    private TrailRenderer? _currentTrail;

    public void EnableTrail() => _currentTrail.OrNone()?.Emitting = true;

    public void DisableTrail() => _currentTrail.OrNone()?.Emitting = false;

    protected override void Awake()
    {
        OnWeaponChanged(WeaponController.CurrentWeapon);
        WeaponController.WeaponChanged += OnWeaponChanged;
    }

    protected override void OnDestroy() => WeaponController.WeaponChanged -= OnWeaponChanged;

    private void OnWeaponChanged(PlayerWeapon? weapon)
    {
        // Stops the old trail while it is still referenced, or it could go on emitting.
        DisableTrail();
        _currentTrail = weapon?.GetComponentInChildren<TrailRenderer>();
    }
}
