/*
 * Gives a hit its visible side: a burst of particles at the impact point and a push that fades
 * over time. The damage overloads call PlayImpactParticle and StartPush after the health has
 * changed, so both see whether the blow killed. The unit's update then calls
 * ReclaimImpactParticles to return finished bursts to the pool and UpdatePush to move the unit
 * until the push runs out.
 */
namespace Quorvel.Gameplay;

// What a hit does besides damage: particles and a short push.
public abstract partial class DamageableObject
{
    public const string ParticlesParentName = "Particles";

    private const int ImpactParticleCount = 5;

    [Authored] internal EffectsConfig? effectsConfig;
    [Authored] internal Transform? impactPoint;
    [Authored] internal float impactStaticFactor;
    [Authored] internal float impactDynamicFactor = 0.07f;
    [Authored] internal bool canBePushed = true;

    /// <summary>
    /// Static, so units share one holder instead of each making its own.
    /// </summary>
    private static Transform? _particlesParent;

    private readonly List<ParticleSystem> _occupiedImpactParticles = [];
    private ComponentPool<ParticleSystem>? _impactParticles;
    private NavAgent? _navMeshAgent;
    private Vector3 _pushDirection;
    private float _pushEndTime;
    private float _pushForce;
    private float _pushDamper;
    private bool _isBeingPushed;

    /// <summary>Lives under the map, so that every unit's particles go with the level.</summary>
    public static Transform ParticlesParent =>
        _particlesParent = _particlesParent.OrNone() ?? CreateParticlesParent();

    /// <summary>Moves the player at once, and an enemy along with its next step.</summary>
    public void Move(Vector3 offset)
    {
        // A unit that has no character controller and is not a BaseEnemy does not move at all.
        if (CharacterControllerRef is not null)
        {
            CharacterControllerRef.Move(offset);
        }
        else if (this is BaseEnemy enemy)
        {
            enemy.RootMotionController.AddPositionOffset(offset);
        }
    }

    private static Transform CreateParticlesParent() =>
        Map.Instance is { } map ? CreateChild(map.Transform, ParticlesParentName) : new SceneObject(ParticlesParentName).Transform;

    private void PlayImpactParticle(Vector3 direction, float force)
    {
        // At most five bursts play at once for a unit; a further hit shows none until
        // ReclaimImpactParticles frees a place.
        if (impactPoint is null || effectsConfig is null || _occupiedImpactParticles.Count >= ImpactParticleCount)
        {
            return;
        }

        // Made as they are needed: most of a level's crowd is hit only a few times.
        _impactParticles ??= new(effectsConfig.DamageImpactParticles, ParticlesParent, count: 0, dynamic: true, manageActivity: true);
        if (_impactParticles.Get() is not { } particles)
        {
            return;
        }

        // With the default factor of 0.07, a force of 10 puts the burst 0.7 beyond the static
        // distance, to go along with the push. A dead or unpushable unit gets the static distance
        // only.
        var distance = impactStaticFactor + (IsAlive && canBePushed ? impactDynamicFactor * force : 0);
        particles.Transform.Position = impactPoint.Position + direction * distance;
        particles.Transform.Rotation = Quaternion.Yaw(EngineRandom.Range(-135f, -45f)) * Quaternion.LookRotation(direction);
        particles.Play();
        _occupiedImpactParticles.Add(particles);
    }

    private void ReclaimImpactParticles()
    {
        // Walked from the end, because RemoveAt shifts the later entries down and a forward walk
        // would skip one.
        for (var i = _occupiedImpactParticles.Count - 1; i >= 0; i--)
        {
            if (!_occupiedImpactParticles[i].IsPlaying)
            {
                _impactParticles!.Return(_occupiedImpactParticles[i]);
                _occupiedImpactParticles.RemoveAt(i);
            }
        }
    }

    private void StartPush(Vector3 direction, float force, float damper, float duration)
    {
        if (!IsAlive || !canBePushed)
        {
            return;
        }

        // A new push replaces the running one outright; forces and durations do not add up.
        _isBeingPushed = true;
        _pushDirection = direction;
        _pushForce = force;
        _pushDamper = damper;
        _pushEndTime = Clock.Time + duration;
        if (CharacterControllerRef is null)
        {
            // The unit turns towards where the blow came from, and its agent is stopped so that
            // its own steering does not work against the push.
            Transform.FaceAlong(-direction);
            _navMeshAgent?.IsStopped = true;
        }
    }

    private void UpdatePush()
    {
        if (!_isBeingPushed)
        {
            return;
        }

        if (!IsAlive)
        {
            // Death ends the push without releasing the agent, so a dead unit is not set walking
            // from here.
            _isBeingPushed = false;
        }
        else if (Clock.Time < _pushEndTime)
        {
            Move(_pushDirection * (_pushForce * Clock.Delta));
            // With force 10, damper 5 and a frame of 0.02, the unit moves 0.2 and the force drops
            // by a tenth to 9. The clamp keeps a long frame from turning the force negative and
            // pulling the unit back.
            _pushForce -= _pushForce * Scalar.Clamp01(Clock.Delta * _pushDamper);
        }
        else
        {
            _isBeingPushed = false;
            _navMeshAgent?.IsStopped = false;
        }
    }
}
