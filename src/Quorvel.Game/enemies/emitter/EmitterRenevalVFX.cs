namespace Quorvel.Gameplay.Abilities;

/// <summary>One healing cloud. It stays where it was released and heals around its centre until its time is up.</summary>
public sealed class EmitterRenevalVFX : BaseObject, IPooledEffect
{
    [Authored] internal Vector3 cloudPosition;
    [Authored] internal ParticleSystem vfx = null!;

    private EmitterRenewalSetting? _setting;
    private bool _isActive;
    private float _startTime;
    private float _lastTickTime;

    public event Action<Vector3, EmitterRenewalSetting>? HealTicked;
    public event Action<EmitterRenevalVFX>? VFXFinished;

    public Vector3 CloudPosition { get => cloudPosition; set => cloudPosition = value; }

    public void IntializeAndEnableVFX(EmitterRenewalSetting setting)
    {
        _setting = setting;
        SceneObject.SetActive(true);
        vfx.Play();
        _isActive = true;
        _startTime = Clock.Time;
    }

    public void ResetVFX()
    {
        _isActive = false;
        if (SceneObject.Exists())
        {
            SceneObject.SetActive(false);
            vfx.Stop(clear: true);
        }
    }

    public void TriggerTick()
    {
        if (_setting is not null)
        {
            HealTicked?.Invoke(Transform.TransformPoint(cloudPosition), _setting);
        }

        _lastTickTime = Clock.Time;
    }

    // The last tick's time carries over from the cloud's previous life, so a new cloud heals on its first frame.
    protected override void Update()
    {
        if (_setting is null)
        {
            return;
        }

        if (Clock.Time - _lastTickTime >= _setting.TickInterval)
        {
            TriggerTick();
        }

        if (_isActive && Clock.Time - _startTime >= _setting.VFXDuration)
        {
            _isActive = false;
            VFXFinished?.Invoke(this);
        }
    }
}
