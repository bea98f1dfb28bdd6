/*
 * Steps every listed particle system forward in time. Begin resets a system's clock and puts it on
 * the shared list; SimulateAll then runs each listed system that is awake and drops those that
 * neither emit nor hold particles. One step emits first, then ages, moves and collides the
 * particles, and last places the model, so new particles already move in the step that made them.
 * Live particles fill the first count slots of the array, in no lasting order.
 */
namespace Quorvel.Engine;

public sealed partial class ParticleSystem
{
    private const int MaxParticles = 512;
    private const float CollisionRadius = 0.08f;
    private const int FramesAwakeAfterDrawn = 30;

    private static readonly List<ParticleSystem> alive = [];
    private static int plays;

    [Transient] private bool isListed;
    [Transient] private bool hasBurst;
    [Transient] private float time;
    [Transient] private float owed;
    [Transient] private Scatter scatter;

    /// <summary>Endless decoration that no rule depends on costs nothing while no camera looks at it.</summary>
    private bool IsAsleep =>
        Clock.Frame - lastDrawnFrame > FramesAwakeAfterDrawn
        && IsEmitting && float.IsInfinity(Style.Duration) && Style.CollidesWith == LayerMask.Nothing && Model is null;

    /// <summary>
    /// Survivors are moved down over the dropped ones in the same pass, which keeps their order.
    /// The list's count is read anew each turn, so a system that a collision listener starts during
    /// the pass is reached as well.
    /// </summary>
    internal static void SimulateAll(float delta)
    {
        var kept = 0;
        for (var i = 0; i < alive.Count; i++)
        {
            var system = alive[i];
            if (system.IsAlive && delta > 0 && !system.IsAsleep)
            {
                system.Simulate(delta);
            }

            system.isListed = system.IsAlive;
            if (system.isListed)
            {
                alive[kept++] = system;
            }
        }

        alive.RemoveRange(kept, alive.Count - kept);
    }

    private void Begin()
    {
        // A system on an object that is being activated may not have been enabled yet.
        if (!SceneObject.ActiveInHierarchy || !Enabled)
        {
            return;
        }

        (IsEmitting, hasBurst, time, owed) = (true, false, -Style.Delay, 0);
        // Each start takes the next number, so repeated plays differ, yet the same seed and order
        // of starts give the same particles.
        scatter = new Scatter(Application.Seed + ++plays);
        // A second entry in the list would simulate the system twice in each step.
        if (!isListed)
        {
            isListed = true;
            alive.Add(this);
        }
    }

    private void Simulate(float delta)
    {
        EmitFor(delta);
        var fall = Physics.Gravity * Style.Gravity * GravityScale * delta;
        fall = Style.IsLocal ? Transform.InverseTransformDirection(fall) : fall;
        // The exponential makes drag independent of step length: a drag of 1 leaves about 37% of
        // the speed after a second, however many steps that took.
        var keptSpeed = MathF.Exp(-Style.Drag * delta);
        var collides = CollisionsEnabled && Style.CollidesWith != LayerMask.Nothing;

        // A collision listener may clear the system under this loop.
        for (var i = count - 1; i >= 0; i = Math.Min(i, count) - 1)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Rotation += particle.Spin * delta;
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            var hit = default(RayHit);
            var hasStruck = collides && Collide(ref particle, delta, out hit);
            // A particle that strikes stays put for this step and leaves with its reflected
            // velocity in the next.
            particle.Position += hasStruck ? Vector3.Zero : particle.Velocity * delta;
            if (particle.Age >= particle.Lifetime || (hasStruck && Style.DiesOnCollision))
            {
                // The last particle fills the gap. The loop runs downward, so that one has already
                // been stepped.
                particle = particles[--count];
            }

            if (hasStruck)
            {
                // Called last, since the listener may clear the system; the particle reference is
                // not used after it.
                Announce(hit);
            }
        }

        PlaceModel();
    }

    private void EmitFor(float delta)
    {
        time += delta;
        if (!IsEmitting || time < 0)
        {
            return;
        }

        // Fractions carry over: a rate of 30 at 60 steps a second adds 0.5 each time and emits on
        // every second step.
        owed += Style.Rate * delta + (hasBurst ? 0 : Style.Burst);
        hasBurst = true;
        for (; owed >= 1; owed--)
        {
            EmitOne();
        }

        // Tested after emission, so a duration of 0 still lets the burst out.
        IsEmitting = time < Style.Duration;
    }

    private void EmitOne()
    {
        // At the cap the particle is dropped, not postponed, because the caller still counts it as
        // paid.
        if (count == MaxParticles)
        {
            return;
        }

        if (count == particles.Length)
        {
            // The first allocation fits the whole burst, or 4 if that is more; later ones double
            // up to the cap.
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Math.Max(Style.Burst, 4), count * 2)));
        }

        var direction = Style.IsRing
            ? Quaternion.Yaw(scatter.Next() * 360) * Vector3.Forward
            : Quaternion.FromTo(Vector3.Forward, Style.Direction) * scatter.InCone(Style.Cone);
        var position = direction * scatter.Next(Style.Radius);
        var velocity = direction * scatter.Next(Style.Speed);
        particles[count++] = new Particle
        {
            Position = Style.IsLocal ? position : Transform.TransformPoint(position),
            Velocity = Style.IsLocal ? velocity : Transform.TransformDirection(velocity),
            Size = scatter.Next(Style.Size),
            Lifetime = scatter.Next(Style.Lifetime),
            Rotation = Style.Spin == default ? 0 : scatter.Next() * 360,
            Spin = scatter.Next(Style.Spin),
        };
    }

    private bool Collide(ref Particle particle, float delta, out RayHit hit)
    {
        var position = Style.IsLocal ? Transform.TransformPoint(particle.Position) : particle.Position;
        var velocity = Style.IsLocal ? Transform.TransformDirection(particle.Velocity) : particle.Velocity;
        // The ray covers this step's travel plus a margin: at speed 6 and 60 steps a second, 0.1 +
        // 0.08.
        if (!Physics.Raycast(position, velocity.Normalized, out hit, velocity.Length() * delta + CollisionRadius, Style.CollidesWith))
        {
            return false;
        }

        velocity = Vector3.Reflect(velocity, hit.Normal) * Style.Bounce;
        particle.Velocity = Style.IsLocal ? Transform.InverseTransformDirection(velocity) : velocity;
        return true;
    }

    private void Announce(RayHit hit)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            // An exception from one listener is logged here, so the others still hear of the hit
            // and the simulation goes on.
            try
            {
                (SceneObject.Components[i] as IParticleCollisionListener)?.OnParticleCollision(hit);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }

    private void PlaceModel()
    {
        Model?.SceneObject.SetActive(count > 0);
        if (Model is not null && count > 0)
        {
            // When the first particle dies, the one moved into its slot carries the model from
            // then on.
            Model.SetPose(WorldPosition(particles[0]), Quaternion.Yaw(particles[0].Rotation));
            Model.LocalScale = new Vector3(SizeOf(particles[0]));
        }
    }
}
