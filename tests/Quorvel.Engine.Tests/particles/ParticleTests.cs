/*
 * Checks that a particle effect simulates and reports collisions with no window to draw in. A
 * burst falls onto a floor, and a listener on the effect's object records the height of each hit.
 */
namespace Quorvel.Tests;

public class ParticleTests
{
    [Fact]
    public void Without_a_window_particles_outlive_a_stop_and_report_each_landing() => Scenario.RunEmpty(static game =>
    {
        // Centred at -1 and 2 high, the box has its top at y = 0, the height the landings must
        // report.
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(40, 2, 40) });
        var style = new ParticleStyle { Burst = 5, Speed = 2, Gravity = 1, Lifetime = 5, CollidesWith = LayerMask.Everything, DiesOnCollision = true };
        var spray = Particles.Effect("Spray", style).Instantiate(new Vector3(0, 2, 0), Quaternion.Identity);
        var landings = spray.SceneObject.Add(new Landings());

        spray.Play();
        game.Step();
        // Stopping ends emission only, so the live particles keep IsPlaying true.
        spray.Stop();
        Assert.True(spray.IsPlaying);
        // The 2 second limit is shorter than the lifetime of 5, so the particles must end by
        // landing, not by age.
        game.RunUntil(() => !spray.IsPlaying, seconds: 2);

        Assert.Equal(5, landings.Heights.Count);
        Assert.All(landings.Heights, height => Assert.Equal(0, height, 0.01f));
    });

    private sealed class Landings : Component, IParticleCollisionListener
    {
        public List<float> Heights { get; } = [];

        public void OnParticleCollision(RayHit hit) => Heights.Add(hit.Point.Y);
    }
}
