namespace Quorvel.Gameplay.Loot;

public delegate void LootUnitAction(LootUnit unit);

/// <summary>One pickup. Its model is a single particle that is thrown, lands, and a moment later is drawn to the player.</summary>
public sealed class LootUnit : BaseObject
{
    private const float SecondsBeforePull = 1;
    private const float SecondsShownAfterCollection = 2;
    private const float DistanceWhenArmed = 100;
    private const float ArrivalDistance = 0.2f;
    private const float PullSpeed = 10;
    private const float SteeringRate = 5;

    /// <summary>Mark the pickup until the pull starts.</summary>
    [Authored] internal ParticleSystem[] pointerParticles = [];

    /// <summary>Emits one particle, in its own space, along its x axis.</summary>
    [Authored] internal ParticleSystem modelParticle = null!;
    [Authored] internal ParticleSystem pickupParticle = null!;

    /// <summary>Real seconds until an uncollected pickup is lost.</summary>
    [Authored] internal float lifetime = 25;
    [Authored] internal LootType type;

    private LootUnitAction? _onCollected;
    private float? _pullingTick;
    private float _pullDistance;
    private float _distance;
    private bool _pullingStarted;
    private bool _collected;

    public static Transform? Player => PlayerController.Instance?.Transform;

    public LootType Type => type;

    public bool IsPulled => Clock.Time - _pullingTick > SecondsBeforePull;

    public void Initialize(Vector3 position, Vector3 direction, float pullDistance, LootUnitAction onCollected)
    {
        Transform.SetPose(position, Quaternion.LookRotation(Quaternion.Yaw(-90) * direction));
        (_onCollected, _pullingTick, _pullDistance) = (onCollected, null, pullDistance);
        modelParticle.Play();
        MethodInvoker.Execute(Terminate, lifetime);
    }

    /// <summary>Arms the pull, and leaves the model floating where it struck.</summary>
    public void StartPulling()
    {
        if (!IsPulled)
        {
            _distance = DistanceWhenArmed;
            modelParticle.GravityScale = 0;
            modelParticle.CollisionsEnabled = false;
            _pullingTick = Clock.Time;
        }
    }

    public void Terminate() => this.OrNone()?.SceneObject.SetActive(false);

    protected override void Update()
    {
        if (!IsPulled || _collected || modelParticle.Particles.IsEmpty || Player is not { } player)
        {
            return;
        }

        ref var model = ref modelParticle.Particles[0];
        var position = modelParticle.Transform.TransformPoint(model.Position);
        if (_pullingStarted)
        {
            Steer(ref model, player.Position + Vector3.Up - position);
        }
        else if (Vector3.Distance(position, player.Position) <= _pullDistance)
        {
            BeginPull(position);
        }
    }

    private void BeginPull(Vector3 position)
    {
        _pullingStarted = true;
        Array.ForEach(pointerParticles, static pointer => pointer.Stop(clear: true));
        pickupParticle.Transform.Position = position;
        pickupParticle.Play();
    }

    private void Steer(ref Particle model, Vector3 toTarget)
    {
        var previous = _distance;
        _distance = toTarget.Length();

        // Falling behind counts as arriving, so that nothing orbits the player or is outrun.
        if (_distance < ArrivalDistance || previous < _distance)
        {
            Collect();
            return;
        }

        var wanted = modelParticle.Transform.InverseTransformDirection(toTarget.Normalized) * PullSpeed;
        model.Velocity = Vector3.LerpClamped(model.Velocity, wanted, Clock.Delta * SteeringRate);
    }

    private void Collect()
    {
        _collected = true;
        modelParticle.Stop(clear: true);
        _onCollected?.Invoke(this);
        MethodInvoker.Execute(Terminate, SecondsShownAfterCollection);
    }
}
