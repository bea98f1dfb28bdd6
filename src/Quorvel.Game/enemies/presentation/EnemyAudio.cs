namespace Quorvel;

/// <summary>An enemy's voice: a hurt sound for every wound, and a last one when it dies.</summary>
public sealed class EnemyAudio : Component
{
    [Authored] internal AudioClipData[] damagedClips = [];
    [Authored] internal AudioClipData deathClip = null!;

    private bool _hasDied;

    public void OnDamaged(float damageValue) => AudioManager.PlayRandomClip(damagedClips);

    public void OnDied()
    {
        if (!_hasDied)
        {
            _hasDied = true;
            AudioManager.Play(deathClip);
        }
    }

    protected override void Awake()
    {
        var health = Require<HealthSystem>();
        health.OnDamageReceived += OnDamaged;
        health.OnHealthReachedZero += OnDied;
    }
}
