namespace Quorvel.Tests;

public class FadingTests
{
    private const float Step = 0.25f;
    private const float Helmet = 1.7f;

    // Points up his figure, from his boots to his helmet.
    private static readonly float[] Figure = [0.2f, 0.5f, 0.9f, 1.3f, Helmet];

    [Fact]
    public void A_wall_in_the_way_fades_as_a_whole_after_the_delay_and_comes_back() => Scenario.Run(static game =>
    {
        var map = game.LoadLevel(seed: 2);
        var room = map.Rooms[0];
        var units = room.GetComponentsInChildren<VisibilityUnit>();
        var wall = units.First(unit =>
            unit.SceneObject.Name == "Wall" && Vector3.Dot(unit.Transform.Right, Camera.Main!.Transform.Forward) > 0.3f);
        var opposite = units.First(unit => unit.wallId == (wall.wallId + 2) % 4);
        var surface = wall.GetComponentInChildren<MeshRenderer>()!;
        var post = units.First(unit => unit.SceneObject.Name == "Post" && unit.wallId % 2 == 0);
        post.wallId = wall.wallId;
        var player = PlayerController.Instance!.Transform;
        var view = CameraHelper.MainGameplayCamera!.VirtualCamera!;
        view.Damping = 0;
        game.RunFor(seconds: 5);

        player.Position = wall.Transform.TransformPoint(Vector3.Right * 1.2f);
        game.RunFor(map.CullingDelay / 2);
        Assert.True(surface.Material!.IsOpaque);
        game.RunFor(seconds: 2);
        Assert.Equal(ShaderKind.HullFading, surface.Material.Shader);
        Assert.Equal(0.5f, surface.Properties.GetFloat(ShaderProperty.Transparency), tolerance: 0.011f);
        Assert.False(post.Require<MeshRenderer>().Material!.IsOpaque);
        Assert.True(opposite.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Material!.IsOpaque);

        player.Position = room.Center;
        game.RunFor(seconds: 0.3f);
        Assert.False(surface.Material.IsOpaque);
        game.RunFor(seconds: 2);
        Assert.Same(HullMaterials.Hull, surface.Material);
        Assert.False(surface.HasProperties);
    });

    public static TheoryData<string> TallPieces => ["Healing station", "Tank", "Frame"];

    [Theory]
    [MemberData(nameof(TallPieces))]
    public void A_tall_piece_that_hides_him_fades_and_its_glows_stay(string piece) => Scenario.Run(piece, static (game, piece) =>
    {
        var hider = HideBehind(game, piece);
        var unit = hider.GetComponentInParent<VisibilityUnit>()!;
        var renderers = unit.GetComponentsInChildren<Renderer>();
        var glows = Array.FindAll(renderers, renderer => renderer is QuadRenderer);
        var bodies = Array.FindAll(renderers, renderer => renderer is MeshRenderer && !unit.alwaysVisible.Contains(renderer));
        game.RunFor(Map.Instance!.CullingDelay + 2);

        Assert.NotEmpty(bodies);
        Assert.All(bodies, body => Assert.Equal(0.5f, body.Properties.GetFloat(ShaderProperty.Transparency), tolerance: 0.011f));
        Assert.All(bodies, body => Assert.False(body.Material!.IsOpaque));
        Assert.All(glows.Intersect(unit.alwaysVisible), glow => Assert.False(glow.HasProperties));
    });

    [Fact]
    public void A_door_post_fades_with_the_wall_it_stands_in() => Scenario.Run(static game =>
    {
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

        Assert.Null(console.GetComponentInParent<VisibilityUnit>());
        Assert.True(console.Require<MeshRenderer>().Material!.IsOpaque);
        var eye = CameraHelper.MainGameplayCamera!.CameraRef.Transform.Position;
        var helmet = game.Player.Transform.Position + Vector3.Up * Helmet;
        Assert.True(Physics.Raycast(eye, helmet - eye, out var hit, Vector3.Distance(eye, helmet) + 1, LayerMask.Everything));
        Assert.Equal(Layers.Player, hit.Collider.SceneObject.Layer);
    });

    /// <summary>
    /// On the second training ship, puts him on the floor where the named piece stands over most of his figure between him
    /// and the camera, and hands back the piece.
    /// </summary>
    private static Collider HideBehind(GameDriver game, string piece)
    {
        TutorialManager.TutorialDisabled = true;
        InventoryManager.Instance.GodMode = true;
        Map.Unload(reload: false);
        Map.Load(TutorialMaps.All[1].SceneObject);
        var map = game.AwaitLevel();
        BaseEnemy.AllEnemyInstances.ForEach(enemy => enemy.SceneObject.Destroy());
        CameraHelper.MainGameplayCamera!.VirtualCamera!.Damping = 0;
        game.RunFor(seconds: 1);

        var offset = CameraHelper.MainGameplayCamera.virtualCameraReference!.Offset;
        var (spot, hider, covered) = map.Rooms.SelectMany(Floor).Select(spot =>
        {
            var hiders = Figure.Select(height => FirstHit(spot + offset, spot + Vector3.Up * height)).Where(found => Names(found, piece)).ToList();
            return (Spot: spot, Hider: hiders.FirstOrDefault(), Covered: hiders.Count);
        }).MaxBy(found => found.Covered);
        Assert.True(covered > 0, $"Nothing named {piece} stands between him and the camera anywhere on the ship.");

        game.Player.Transform.Position = spot;
        game.Step();
        return hider!;
    }

    private static bool Names(Collider? collider, string piece) =>
        collider?.SceneObject.Name == piece || collider?.GetComponentInParent<InteractivePropBase>()?.SceneObject.Name == piece;

    private static Collider? FirstHit(Vector3 eye, Vector3 part) =>
        Physics.Raycast(eye, part - eye, out var hit, Vector3.Distance(eye, part), LayerMask.Everything) ? hit.Collider : null;

    private static IEnumerable<Vector3> Floor(Room room)
    {
        var bounds = room.GetBounds();
        for (float x = bounds.Min.X; x <= bounds.Max.X; x += Step)
        {
            for (float z = bounds.Min.Z; z <= bounds.Max.Z; z += Step)
            {
                if (Navigation.SamplePosition(new Vector3(x, 0, z), out var walkable, 0.05f))
                {
                    yield return walkable;
                }
            }
        }
    }
}
