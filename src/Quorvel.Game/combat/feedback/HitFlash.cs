namespace Quorvel.Gameplay;

/// <summary>Lights a unit's body up for a moment when it is hurt.</summary>
public sealed class HitFlash : Component
{
    [Authored] internal Color color = new(1, 1, 1, 0.85f);
    [Authored] internal float seconds = 0.16f;

    private SkinnedRenderer? _body;
    private float _remaining;

    protected override void Awake()
    {
        Require<HealthSystem>().OnDamageReceived += Flash;
        Enabled = false;
    }

    // Real time: a result screen halts the game right after the last blow.
    protected override void Update()
    {
        _remaining -= Clock.RealDelta;
        _body?.Properties.SetColor(ShaderProperty.Flash, color.WithAlpha(color.A * Scalar.Clamp01(_remaining / seconds)));
        Enabled = _remaining > 0;
    }

    private void Flash(float damage)
    {
        _body = GetComponentInChildren<SkinnedRenderer>();
        _body?.Properties.SetColor(ShaderProperty.Flash, color);
        _remaining = seconds;
        Enabled = true;
    }
}
