/*
 * Turns the live particles into quads and estimates the bounds of the cloud. AddQuads also records
 * the frame it ran in, which the simulation reads to let endless decoration sleep while it is not
 * drawn. WorldPosition and SizeOf serve the model's placement too, so it matches the quads.
 */
namespace Quorvel.Engine;

public sealed partial class ParticleSystem
{
    [Transient] private int lastDrawnFrame = -FramesAwakeAfterDrawn;

    public override BoundingSphere WorldBounds
    {
        get
        {
            var center = count > 0 ? WorldPosition(particles[0]) : Transform.Position;
            // Two particles can lie on opposite sides of the emitter, hence twice the flight
            // below: speed 3, lifetime 1, radius 0 and size 0.2 give 6 + 0.2 + 1 = 7.2.
            var flight = MathF.Abs(Style.Speed.Max) * MathF.Min(Style.Lifetime.Max, 2) + Style.Radius.Max;
            return new BoundingSphere(center, 2 * flight + Style.Size.Max + 1);
        }
    }

    public override void AddQuads(QuadCollector quads)
    {
        // Recorded before the early return, because a sleeping system without particles would
        // otherwise never wake.
        lastDrawnFrame = Clock.Frame;
        if (count == 0 || Style.Colors is null)
        {
            return;
        }

        var batch = quads.For(Style.Texture, Style.Blend);
        var (across, along) = Style.LiesFlat ? (Vector3.Right, Vector3.Forward) : (quads.CameraRight, quads.CameraUp);
        foreach (ref var particle in Particles)
        {
            var half = SizeOf(particle) / 2;
            var color = Style.Colors.Evaluate(particle.Age / particle.Lifetime);
            if (Style.Stretch > 0)
            {
                var velocity = Style.IsLocal ? Transform.TransformDirection(particle.Velocity) : particle.Velocity;
                var side = Vector3.Cross(velocity, quads.CameraForward).Normalized;
                // At size 0.2, speed 10 and stretch 0.05 the half-length is 0.1 + 0.25, a streak
                // 0.7 long.
                batch.Add(WorldPosition(particle), side * half, velocity.Normalized * half + velocity * Style.Stretch / 2, color);
            }
            else
            {
                var (sine, cosine) = MathF.SinCos(particle.Rotation * Scalar.DegreesToRadians);
                batch.Add(WorldPosition(particle), (across * cosine + along * sine) * half, (along * cosine - across * sine) * half, color);
            }
        }
    }

    private Vector3 WorldPosition(in Particle particle) => Style.IsLocal ? Transform.TransformPoint(particle.Position) : particle.Position;

    private float SizeOf(in Particle particle) => particle.Size * (Style.SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);
}
