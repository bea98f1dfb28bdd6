namespace Quorvel;

/// <summary>Sits on the character and shakes the view when it is hit, harder for bigger hits.</summary>
public sealed class CameraShaker : Component
{
    /// <summary>The damage at which the shake reaches full strength.</summary>
    [Authored] internal float maxDamageShake;

    [Authored] internal float playerDamagedShakeStrength;
    [Authored] internal float playerDamagedShakeTime;

    private float _shakeTimer;

    public bool IsShaking => _shakeTimer > 0;

    private static CameraNoise? Noise => CameraHelper.MainGameplayCamera?.VirtualCamera?.Noise;

    public void ShakeCamera(float strength, float time)
    {
        Noise?.Amplitude = strength;
        _shakeTimer = time;
    }

    public void OnPlayerDamaged(float damage) =>
        ShakeCamera(Scalar.Clamp01(damage / maxDamageShake) * playerDamagedShakeStrength, playerDamagedShakeTime);

    protected override void Awake() => Require<HealthSystem>().OnDamageReceived += OnPlayerDamaged;

    // The camera outlives the character.
    protected override void OnDisable() => ShakeCamera(0, 0);

    protected override void Update()
    {
        if (IsShaking)
        {
            _shakeTimer -= Clock.Delta;
            if (!IsShaking)
            {
                Noise?.Amplitude = 0;
            }
        }
    }
}
