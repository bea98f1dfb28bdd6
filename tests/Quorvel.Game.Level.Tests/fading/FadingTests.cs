/*
 * Drives a simulated game to check that hull pieces and tall props between the camera and the
 * player turn half transparent once the map's culling delay has passed, and that open doorways let
 * him through. Most tests start from BoardSecondTrainingShip, which loads a fixed ship with its
 * enemies destroyed and the camera undamped. HideBehind and OpenDoorBesideTheHealingStation build
 * on it, and UnderTheBeam works out a standing place from the camera offset. A fading test places
 * the player first, then runs the game past the delay, and only then reads materials and renderer
 * properties.
 */
namespace Quorvel.Tests;

public class FadingTests
{
    /// <summary>
    /// Height in metres above the player's position. It is both the topmost sample in Figure and
    /// the target of the camera ray in the console test.
    /// </summary>
    private const float Helmet = 1.7f;

    // Points up his figure, from his boots to his helmet.
    private static readonly float[] Figure = [0.2f, 0.5f, 0.9f, 1.3f, Helmet];

    [Fact]
    public void A_wall_in_the_way_fades_as_a_whole_after_the_delay_and_comes_back() => Scenario.Run(static game =>
    {
        var map = game.LoadLevel(seed: 2);
        var room = map.Rooms[0];
        var units = room.GetComponentsInChildren<VisibilityUnit>();
        // A positive dot product means that the wall's right side faces away from the camera, so a
        // player standing on that side has the wall between himself and the view.
        var wall = units.First(unit =>
            unit.SceneObject.Name == "Wall" && Vector3.Dot(unit.Transform.Right, Camera.Main!.Transform.Forward) > 0.3f);
        // Wall ids run from 0 to 3 around the room, so adding 2 modulo 4 gives the facing wall: 3
        // becomes 1.
        var opposite = units.First(unit => unit.wallId == (wall.wallId + 2) % 4);
        var surface = wall.GetComponentInChildren<MeshRenderer>()!;
        var post = units.First(unit => unit.SceneObject.Name == "Post" && unit.wallId % 2 == 0);
        // The post now shares the wall's id, so the check on it below tests that units with one id
        // fade together.
        post.wallId = wall.wallId;
        var player = PlayerController.Instance!.Transform;
        var view = CameraHelper.MainGameplayCamera!.VirtualCamera!;
        // Without damping the camera does not trail behind when the player is moved in one jump.
        view.Damping = 0;
        game.RunFor(seconds: 5);

        // Local right is the side away from the camera, as chosen above, so this spot is hidden by
        // the wall.
        player.Position = wall.Transform.TransformPoint(Vector3.Right * 1.2f);
        // Half the delay must leave the wall opaque. The two seconds that follow cover the other
        // half and the fade itself.
        game.RunFor(map.CullingDelay / 2);
        Assert.True(surface.Material!.IsOpaque);
        game.RunFor(seconds: 2);
        Assert.Equal(ShaderKind.HullFading, surface.Material.Shader);
        Assert.Equal(0.5f, surface.Properties.GetFloat(ShaderProperty.Transparency), tolerance: 0.011f);
        Assert.False(post.Require<MeshRenderer>().Material!.IsOpaque);
        // The search includes inactive objects, so the opposite wall's renderer is found even if
        // its object is switched off.
        Assert.True(opposite.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Material!.IsOpaque);

        player.Position = room.Center;
        // Shortly after he steps clear the wall is still transparent, which shows that it does not
        // snap back at once.
        game.RunFor(seconds: 0.3f);
        Assert.False(surface.Material.IsOpaque);
        game.RunFor(seconds: 2);
        // Reference equality matters here: the renderer must return to the shared hull material,
        // with its own property overrides gone, and not to an opaque lookalike.
        Assert.Same(HullMaterials.Hull, surface.Material);
        Assert.False(surface.HasProperties);
    });

    public static TheoryData<string> TallPieces => ["Healing station", "Tank", "Frame"];

    [Theory]
    [MemberData(nameof(TallPieces))]
    public void A_tall_piece_that_hides_him_fades_and_its_glows_stay(string piece) => Scenario.Run(piece, static (game, piece) =>
    {
        // The piece reaches the lambda as an argument because a static lambda cannot capture the
        // test's parameter.
        var hider = HideBehind(game, piece);
        var unit = hider.GetComponentInParent<VisibilityUnit>()!;
        var renderers = unit.GetComponentsInChildren<Renderer>();
        var glows = Array.FindAll(renderers, renderer => renderer is QuadRenderer);
        // Bodies are the meshes that the unit may fade; renderers listed in alwaysVisible are left
        // out because they must keep their look.
        var bodies = Array.FindAll(renderers, renderer => renderer is MeshRenderer && !unit.alwaysVisible.Contains(renderer));
        game.RunFor(Map.Instance!.CullingDelay + 2);

        // Assert.All passes on an empty array, so this makes sure that the checks on the bodies
        // test something.
        Assert.NotEmpty(bodies);
        Assert.All(bodies, body => Assert.Equal(0.5f, body.Properties.GetFloat(ShaderProperty.Transparency), tolerance: 0.011f));
        Assert.All(bodies, body => Assert.False(body.Material!.IsOpaque));
        Assert.All(glows.Intersect(unit.alwaysVisible), glow => Assert.False(glow.HasProperties));
    });

    [Fact]
    public void A_door_post_fades_with_the_wall_it_stands_in() => Scenario.Run(static game =>
    {
        // The collider hit belongs to the frame, so the door is looked up among its parents. The
        // wall is then matched by room and wallId.
        var door = HideBehind(game, "Frame").GetComponentInParent<Door>()!;
        var wall = door.ParentRoom!.GetComponentsInChildren<VisibilityUnit>()
            .First(unit => unit.SceneObject.Name == "Wall" && unit.wallId == door.wallId);
        game.RunFor(Map.Instance!.CullingDelay + 2);

        Assert.False(wall.GetComponentInChildren<MeshRenderer>()!.Material!.IsOpaque);
    });

    [Fact]
    public void A_low_console_leaves_his_head_in_view_and_stays() => Scenario.Run(static game =>
    {
        var console = HideBehind(game, "Console");
        game.RunFor(Map.Instance!.CullingDelay + 2);

        // The console has no VisibilityUnit above it, so it must stay opaque even at the spot
        // where it covers most of him.
        Assert.Null(console.GetComponentInParent<VisibilityUnit>());
        Assert.True(console.Require<MeshRenderer>().Material!.IsOpaque);
        var eye = CameraHelper.MainGameplayCamera!.CameraRef.Transform.Position;
        var helmet = game.Player.Transform.Position + Vector3.Up * Helmet;
        // The ray runs one metre past the helmet so that it does not stop just short of his
        // collider. It tests all layers, so a console in the way would be the first hit and fail
        // the layer check.
        Assert.True(Physics.Raycast(eye, helmet - eye, out var hit, Vector3.Distance(eye, helmet) + 1, LayerMask.Everything));
        Assert.Equal(Layers.Player, hit.Collider.SceneObject.Layer);
    });

    [Fact]
    public void The_beam_over_an_open_doorway_fades_with_its_wall_while_it_hides_him() => Scenario.Run(static game =>
    {
        var door = OpenDoorBesideTheHealingStation(game);
        var frame = door.Transform.Find("Frame")!.GetComponentInChildren<MeshRenderer>()!;
        var wall = door.ParentRoom!.GetComponentsInChildren<VisibilityUnit>()
            .First(unit => unit.SceneObject.Name == "Wall" && unit.wallId == door.wallId);
        game.Player.Transform.Position = UnderTheBeam(door).Spot;
        game.RunFor(Map.Instance!.CullingDelay / 2);
        Assert.True(frame.Material!.IsOpaque);

        game.RunFor(seconds: 2);
        Assert.Equal(0.5f, frame.Properties.GetFloat(ShaderProperty.Transparency), tolerance: 0.011f);
        Assert.False(wall.GetComponentInChildren<MeshRenderer>()!.Material!.IsOpaque);
    });

    [Fact]
    public void He_walks_straight_under_the_beam_of_an_open_doorway() => Scenario.Run(static game =>
    {
        var door = OpenDoorBesideTheHealingStation(game);
        var (spot, inward) = UnderTheBeam(door);
        // The cross product with up gives a horizontal direction along the doorway, used both to
        // shift his path and to measure drift.
        var aside = Vector3.Cross(Vector3.Up, inward);

        // Past the healing station, which stands before the middle of the gate.
        var (start, goal) = (spot - inward * 4 + aside * 1.6f, spot + inward * 2 + aside * 1.6f);
        game.Player.Transform.Position = start;
        game.Step();

        game.Steer(inward);
        // The dot product turns non-negative once he passes the plane through the goal, however
        // far he has strayed sideways; the drift is judged separately below.
        game.RunUntil(() => Vector3.Dot(game.Player.Transform.Position - goal, inward) >= 0, seconds: 4);
        game.StopSteering();
        // Any collider that pushed him aside would show up as a sideways shift between start and
        // finish.
        Assert.Equal(0, Vector3.Dot(game.Player.Transform.Position - start, aside), tolerance: 0.05f);
    });

    [Fact]
    public void A_path_runs_straight_through_every_open_door_of_a_generated_ship() => Scenario.Run(static game =>
    {
        var map = game.LoadLevel(seed: 3, rooms: 6);
        var doors = map.GetComponentsInChildren<Door>();
        Array.ForEach(doors, door => door.Open());
        game.RunFor(seconds: 2);

        // Makes sure that this seed yields at least one gate, so the path check covers that kind
        // of door.
        Assert.Contains(doors, door => door.SceneObject.Name.StartsWith("Gate", StringComparison.Ordinal));
        Assert.All(doors, door =>
        {
            // A door's right axis points through its opening, so near and far lie 2.5 m on either
            // side of it.
            var across = door.Transform.Right * 2.5f;
            var (near, far) = (door.Transform.Position - across, door.Transform.Position + across);
            // The navigation ray returns true when something blocks it, and end then tells where.
            Assert.False(Navigation.Raycast(near, far, out var end), $"{door.SceneObject.Name} stops a path at {end}.");
        });
    });

    /// <summary>The gate that he reaches from the bunks of the second training ship, standing open.</summary>
    private static Door OpenDoorBesideTheHealingStation(GameDriver game)
    {
        var map = BoardSecondTrainingShip(game);
        var station = map.GetComponentInChildren<InteractiveHealingStation>()!.Transform.Position;
        // The gate is identified by distance, as the door closest to the healing station. The two
        // seconds after Open let it finish moving before a test relies on the gap.
        var door = map.GetComponentsInChildren<Door>().MinBy(door => Vector3.Distance(door.Transform.Position, station))!;
        door.Open();
        game.RunFor(seconds: 2);
        return door;
    }

    /// <summary>
    /// Where he stands beyond a doorway, as seen from the camera, with the middle of the beam over the opening on the view line
    /// from him to the camera; and the way through the doorway toward him.
    /// </summary>
    private static (Vector3 Spot, Vector3 Inward) UnderTheBeam(Door door)
    {
        // The view line runs from the camera down to a metre up his figure.
        const float viewed = 1;
        const float beam = (DoorLook.BeamBottom + DoorLook.BeamTop) / 2;
        // The offset leads from the player to the camera, the same way HideBehind uses it.
        var offset = CameraHelper.MainGameplayCamera!.virtualCameraReference!.Offset;
        var across = door.Transform.Right;
        // The camera lies on the side where the dot product is positive, so the opposite direction
        // leads beyond the doorway.
        var inward = Vector3.Dot(offset, across) > 0 ? -across : across;
        // The fraction of the view line, from him to the camera, at which it reaches beam height.
        // With a beam at 2.8 and a camera at 10 it is 1.8 / 9 = 0.2; if the camera is 6 m away
        // across the doorway, he stands 1.2 m beyond it. The camera must be higher than the viewed
        // point.
        float share = (beam - viewed) / (offset.Y - viewed);
        return (door.Transform.Position.Flat + inward * (share * MathF.Abs(Vector3.Dot(offset, across))), inward);
    }

    private static Map BoardSecondTrainingShip(GameDriver game)
    {
        TutorialManager.TutorialDisabled = true;
        InventoryManager.Instance.GodMode = true;
        // Map.Load refuses to run while a map is loaded, so the current one has to go first.
        Map.Unload(reload: false);
        Map.Load(TutorialMaps.All[1].SceneObject);
        var map = game.AwaitLevel();
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
        CameraHelper.MainGameplayCamera!.VirtualCamera!.Damping = 0;
        game.RunFor(seconds: 1);
        return map;
    }

    /// <summary>
    /// On the second training ship, puts him on the floor where the named piece stands over most of his figure between him
    /// and the camera, and hands back the piece.
    /// </summary>
    private static Collider HideBehind(GameDriver game, string piece)
    {
        var map = BoardSecondTrainingShip(game);
        var offset = CameraHelper.MainGameplayCamera!.virtualCameraReference!.Offset;
        // Tries each walkable spot as if he stood there, with the camera at its usual offset, and
        // keeps the spot where the piece blocks the most of the five sample points. The hider is
        // the collider blocking the lowest of them: hits at 0.2, 0.5 and 0.9 give Covered 3 and
        // the collider found at 0.2.
        var (spot, hider, covered) = map.Rooms.SelectMany(GameDriver.WalkableSpots).Select(spot =>
        {
            var hiders = Figure.Select(height => FirstHit(spot + offset, spot + Vector3.Up * height)).Where(found => Names(found, piece)).ToList();
            return (Spot: spot, Hider: hiders.FirstOrDefault(), Covered: hiders.Count);
        }).MaxBy(found => found.Covered);
        // MaxBy returns a spot even when the piece hides nothing, so a count of zero must fail
        // here. Past this line the hider is not null.
        Assert.True(covered > 0, $"Nothing named {piece} stands between him and the camera anywhere on the ship.");

        game.Player.Transform.Position = spot;
        game.Step();
        return hider!;
    }

    /// <summary>
    /// A collider counts if its own object bears the name or if the interactive prop above it does.
    /// A null collider matches nothing.
    /// </summary>
    private static bool Names(Collider? collider, string piece) =>
        collider?.SceneObject.Name == piece || collider?.GetComponentInParent<InteractivePropBase>()?.SceneObject.Name == piece;

    /// <summary>
    /// The ray ends at the sampled point, so objects behind him are not reported; null means a
    /// clear view.
    /// </summary>
    private static Collider? FirstHit(Vector3 eye, Vector3 part) =>
        Physics.Raycast(eye, part - eye, out var hit, Vector3.Distance(eye, part), LayerMask.Everything) ? hit.Collider : null;
}
