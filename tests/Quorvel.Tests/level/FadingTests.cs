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

    // A door belongs to the room or corridor that placed it, yet it stands in the opening of the wall before it: left opaque,
    // its jamb hid the character who stood beside it in that room while the rest of the wall had faded.
    [Fact]
    public void A_door_fades_with_the_wall_it_stands_in_and_the_wall_with_it() => Scenario.Run(static game =>
    {
        var map = game.LoadLevel(seed: 2);
        var room = map.Rooms.First(room => room.DoorsInWalls.Count > 0);
        var door = room.DoorsInWalls[0];
        Assert.NotSame(room, door.ParentRoom);
        var wall = room.GetComponentsInChildren<VisibilityUnit>()
            .Where(unit => unit.SceneObject.Name == "Wall")
            .MinBy(unit => Vector3.Distance(unit.Transform.Position, door.Transform.Position))!;
        var hidden = new List<VisibilityUnit>();
        VisibilityUnit.OnVisibilityChanged += (unit, visible) =>
        {
            if (!visible)
            {
                hidden.Add(unit);
            }
        };

        wall.SetVisible(false);
        Assert.Contains(door, hidden);
        wall.SetVisible(true);
        hidden.Clear();
        door.SetVisible(false);
        Assert.Contains(wall, hidden);
        Assert.DoesNotContain(hidden, unit => unit.ParentRoom != room && unit.ParentRoom != door.ParentRoom);
    });

    // Near the wall the chest line crosses it; a step further out only the legs are behind it, and it must fade still.
    // Far out the wall hides nothing and stays.
    [Theory]
    [InlineData(2.0f, true)]
    [InlineData(5.0f, false)]
    public void A_near_wall_fades_while_it_hides_any_of_the_character(float distance, bool fades) =>
        Scenario.Run((distance, fades), static (game, given) =>
    {
        var map = game.LoadLevel(seed: 2);
        var wall = map.Rooms[0].GetComponentsInChildren<VisibilityUnit>().First(unit =>
            unit.SceneObject.Name == "Wall" && Vector3.Dot(unit.Transform.Right, Camera.Main!.Transform.Forward) > 0.3f);
        var surface = wall.GetComponentInChildren<MeshRenderer>()!;
        CameraHelper.MainGameplayCamera!.VirtualCamera!.Damping = 0;
        PlayerController.Instance!.Transform.Position = wall.Transform.TransformPoint(Vector3.Right * given.distance);
        game.RunFor(map.CullingDelay + 1);
        Assert.Equal(given.fades, !surface.Material!.IsOpaque);
    });
}
