/*
 * Moves a character controller through walls, corners, clutter and layers, and checks where it
 * ends up. The tests place colliders, create the controller through Walker and call Move directly,
 * mostly without stepping the game, so each result follows from the moves alone. Expected
 * positions come from the face of an obstacle less the walker's radius of 0.4.
 */
using static Quorvel.Tests.Blocks;

namespace Quorvel.Tests;

public class CharacterControllerTests
{
    private const float Radius = 0.4f;

    /// <summary>
    /// The second start repeats the walk far from the origin, where floats are coarser.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(380f)]
    public void It_slides_over_the_seams_of_floor_and_wall_into_a_corner(float start) => Scenario.RunEmpty(start, static (game, x) =>
    {
        // Ten separate tiles make a seam at each unit, where an inner edge could catch the walker.
        for (var i = 0; i < 10; i++)
        {
            Floor(x + i, -5, x + i + 1, 1);
            Wall(x + i, 1, x + i + 1, 1.1f);
        }

        Wall(x + 10, -5, x + 10.1f, 1);
        var walker = Walker(new(x + 0.5f, 0, 0));
        // Eighty-five steps of 0.1 go from 0.5 to 9 along x, short of the end wall, while the side
        // wall soon stops z at 0.6. A speed of 6 is 0.1 per frame at 60 frames a second.
        for (var i = 0; i < 85; i++)
        {
            game.Step();
            walker.Move(new(0.1f, 0, 0.1f));
            Assert.True(walker.IsGrounded);
            Assert.Equal(6, walker.Velocity.X, 0.1f);
        }

        // One huge move must neither pass through the walls nor stop short of the corner.
        walker.Move(new(50, 0, 50));
        AssertNear(new(x + 10 - Radius, 0, 1 - Radius), walker.Transform.Position);
        walker.Move(new(-1, 0, 0));
        Assert.Equal(x + 9 - Radius, walker.Transform.Position.X, 0.01f);
    });

    [Fact]
    public void No_move_takes_it_out_of_a_cluttered_room() => Scenario.RunEmpty(static _ =>
    {
        Floor(-5, -5, 5, 5);
        // Three walls 2.4 from the centre, 120 degrees apart, form a triangle whose corners lie
        // 4.8 out. That is the bound checked below.
        for (var side = 0; side < 3; side++)
        {
            Place(new BoxCollider { Size = new(12, 3, 0.05f), Center = new(0, 1.5f, 2.4f) }, Vector3.Zero, yaw: side * 120);
        }

        Place(new BoxCollider { Size = new(1, 0.8f, 1) }, new(1, 0.4f, 1), yaw: 20);
        Place(new CapsuleCollider(), new(-1.2f, 1, 1));
        var walker = Walker(Vector3.Zero);
        var travelled = 0f;
        for (var i = 0; i < 5000; i++)
        {
            var before = walker.Transform.Position;
            walker.Move(EngineRandom.OnUnitSphere.Flat * (i % 10 == 0 ? 20 : 0.5f));
            var after = walker.Transform.Position;
            travelled += Vector3.Distance(before, after);
            Assert.Equal(0, after.Y, 0.001f);
            Assert.True(after.Length() < 4.8f);
            // The sphere spans heights 0.11 to 0.89, clear of the floor, so the one collider found
            // must be the walker's own.
            Assert.Single(Physics.OverlapSphere(after + Vector3.Up / 2, Radius - 0.01f, LayerMask.Everything));
        }

        // Guards against passing by standing still.
        Assert.True(travelled > 1500);
    });

    [Fact]
    public void It_lands_rounds_units_passes_ignored_layers_and_leaves_a_closed_door() => Scenario.RunEmpty(static _ =>
    {
        Floor(-10, -10, 10, 10);
        var walker = Walker(new(0, 2, 0));
        walker.Move(Vector3.Down);
        Assert.False(walker.IsGrounded);
        walker.Move(Vector3.Down * 30);
        AssertNear(Vector3.Zero, walker.Transform.Position);

        // The capsule's near side is at z = 1.5, so the walker stops at 1.1.
        Place(new CapsuleCollider { Height = 1.2f }, new(0, 0.6f, 2)).SceneObject.Layer = 9;
        walker.Move(Vector3.Forward * 4);
        AssertNear(new(0, 0, 1.1f), walker.Transform.Position);
        // Ignoring the pair lets the walker step inside the capsule, to 2.1. Once the pair
        // collides again, it must still be able to walk out, to 4.1.
        Physics.IgnoreLayerCollision(9, 0);
        walker.Move(Vector3.Forward);
        Physics.IgnoreLayerCollision(9, 0, ignore: false);
        walker.Move(Vector3.Forward * 2);
        AssertNear(new(0, 0, 4.1f), walker.Transform.Position);
        // Unhindered, these steps would carry it back by 6. The slight sideways part takes it off
        // the capsule's centre line, so that it can slide round.
        for (var i = 0; i < 60; i++)
        {
            walker.Move(new(0.005f, 0, -0.1f));
        }

        Assert.True(walker.Transform.Position.Z < 1);

        // The walker stands inside the wall, nearer its front face. Even a zero move must push it
        // out that way, to 0.65.
        walker.Transform.Position = new(5, 0, 0.1f);
        Wall(3, -0.25f, 7, 0.25f);
        walker.Move(Vector3.Zero);
        AssertNear(new(5, 0, 0.25f + Radius), walker.Transform.Position);
    });

    // A walk at a slant into a long wall, a frame's step at a time as a walking figure moves: once against it, the walker
    // keeps the part of each step that runs along the face and loses only the part that runs into it.
    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(45f, 0f)]
    [InlineData(70f, 0f)]
    [InlineData(45f, 33f)]
    [InlineData(-30f, 33f)]
    public void A_walk_at_a_slant_into_a_wall_slides_along_it(float slant, float wallYaw) =>
        Scenario.RunEmpty((slant, wallYaw), static (_, row) =>
        {
            var (slant, wallYaw) = row;
            var turn = Quaternion.Yaw(wallYaw);
            Floor(-20, -20, 20, 20);
            // Half a unit thick and centred 1.25 out, the wall has its face at 1, so the walker
            // stops at 0.6.
            Place(new BoxCollider { Size = new(30, 3, 0.5f) }, turn * new Vector3(0, 1.5f, 1.25f), yaw: wallYaw);
            var walker = Walker(Vector3.Zero);
            var (along, into) = (turn * Vector3.Right, turn * Vector3.Forward);
            var angle = float.DegreesToRadians(slant);
            // The sign of the slant picks the direction along the wall, while the part into it
            // stays positive: -30 walks left and still forward.
            var step = (along * MathF.Cos(angle) * MathF.Sign(slant) + into * MathF.Sin(MathF.Abs(angle))) * 0.08f;
            for (var i = 0; i < 120; i++)
            {
                walker.Move(step);
            }

            var end = walker.Transform.Position;
            Assert.Equal(1 - Radius, Vector3.Dot(end, into), 0.01f);
            // At 45 degrees, 120 steps of 0.08 keep 9.6 * 0.707 = 6.79 along the wall.
            Assert.Equal(120 * 0.08f * MathF.Cos(angle), Vector3.Dot(end, along) * MathF.Sign(slant), 0.05f);
        });

    /// <summary>
    /// A centre at half the height puts the feet at the transform's position, so y = 0 means
    /// standing on the floor.
    /// </summary>
    private static CharacterController Walker(Vector3 position) =>
        Place(new CharacterController { Radius = Radius, Height = 1.8f, Center = new(0, 0.9f, 0) }, position);
}
