namespace Quorvel.Tests;

public class FadingTests
{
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
}
