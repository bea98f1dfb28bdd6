/*
 * Answers the radar's health event with effects for as long as the component is enabled. Awake has
 * to find the radar first, since OnEnable subscribes to it and OnDisable takes the same handler
 * off again.
 */
namespace Quorvel.Content;

/// <summary>Sparks and a clang on every blow that the radar takes.</summary>
public sealed class RadarDamageFeedback : Component
{
    [Authored] internal ParticleSystem sparks = null!;
    [Authored] internal AudioClipData[] hit = [];
    [Authored] internal ParticleSystem wreck = null!;
    [Authored] internal AudioClipData? wreckSound;

    private RadarDamageable _radar = null!;

    protected override void Awake() => _radar = Require<RadarDamageable>();

    protected override void OnEnable() => _radar.OnHealthChanged += Hit;

    protected override void OnDisable() => _radar.OnHealthChanged -= Hit;

    /// <summary>
    /// A share of 0.4 gives sparks and a clang only; at 0 or below the wreck effects follow in the
    /// same call.
    /// </summary>
    private void Hit(float share)
    {
        sparks.Play();
        AudioManager.Play(EngineRandom.Pick(hit));
        if (share <= 0)
        {
            wreck.Play();
            AudioManager.Play(wreckSound);
        }
    }
}
