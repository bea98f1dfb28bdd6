/*
 * Follows one body from kinematic, through a blast and a collision, to sleep and back to
 * kinematic.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public class RigidBodyTests
{
    [Fact]
    public void A_blasted_piece_flies_stops_at_a_thin_wall_and_falls_asleep() => Scenario.RunEmpty(static game =>
    {
        Floor(-10, -10, 10, 10);
        Wall(3, -10, 3.1f, 10);
        var piece = Place(new BoxCollider { Size = new(0.2f), Center = Vector3.Up }, Vector3.Zero);
        var body = piece.SceneObject.Add(new RigidBody { IsKinematic = true });
        // A kinematic body must drop this impulse, not store it: a leftover would spoil the
        // velocity checked after the blast.
        body.AddImpulse(Vector3.Left * 50);
        game.RunFor(0.2f);
        Assert.Equal(Vector3.Zero, piece.Transform.Position);

        body.IsKinematic = false;
        body.AddExplosionImpulse(30, new(-1, 1, 0), radius: 5);
        // One unit away within a radius of 5, the impulse keeps 4/5 of its strength: 30 * 0.8 =
        // 24.
        AssertNear(new(24, 0, 0), body.Velocity);
        game.RunUntil(() => body.IsSleeping, seconds: 4);
        // At 24 units a second the piece could cross the 0.1 thick wall in about 0.004 s, so its
        // collision must be swept.
        Assert.InRange(piece.Bounds.Center.X, 1, 3);
        Assert.Equal(0, piece.Bounds.Min.Y, 0.02f);

        body.IsKinematic = true;
        Assert.Contains(piece, Physics.OverlapSphere(piece.Bounds.Center, 0.01f, LayerMask.Everything));
    });
}
