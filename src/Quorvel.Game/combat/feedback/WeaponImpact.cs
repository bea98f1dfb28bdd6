namespace Quorvel.Gameplay.Weapons;

/// <summary>Makes a blow that lands felt: the sound of this weapon, and a jolt of the view that is harder when it kills.</summary>
public sealed class WeaponImpact : Component
{
    [Authored] internal CameraShaker shaker = null!;
    [Authored] internal AudioClipData[] clips = [];
    [Authored] internal float shakeStrength;
    [Authored] internal float shakeSeconds = 0.1f;
    [Authored] internal float killShakeFactor = 1.8f;

    protected override void Awake() => Require<Weapon>().AttackExecuted += OnAttackExecuted;

    private void OnAttackExecuted(List<DamageableObject> damaged)
    {
        if (damaged.Count == 0)
        {
            return;
        }

        AudioManager.PlayRandomClip(clips);
        if (!shaker.IsShaking)
        {
            var killed = damaged.Exists(static unit => !unit.IsAlive);
            shaker.ShakeCamera(shakeStrength * (killed ? killShakeFactor : 1), shakeSeconds);
        }
    }
}
