/*
 * Checks the vertex paint that loading a level puts on its meshes according to the infection rate
 * of the campaign node. PaintOf collects the colours under any component, so tests can compare
 * whole maps, single rooms and the templates they come from. ShrinkPaintAreas changes those
 * templates and therefore has to run before a level is loaded.
 */
namespace Quorvel.Tests;

public class InfectionTests
{
    [Fact]
    public void A_seed_grows_the_same_Mold_and_a_higher_rate_far_more() => Scenario.Run(static game =>
    {
        Color[] PaintAt(float rate) =>
            PaintOf(game.LoadLevel(seed: 7, adjust: node => node.RawInfectionRate = node.EntryInfectionRate = rate));

        ShrinkPaintAreas();
        Assert.DoesNotContain(PaintAt(0), paint => paint.R > 0 || paint.G > 0);
        // The map still loaded is the one with rate 0, so cracks appear even there, in a colour
        // without red or green.
        Assert.Contains(InfectionRings.CracksColor, PaintOf(Map.Instance!));
        Assert.Empty(Scene.FindAll<DriftingMotes>());

        int slight = PaintAt(0.1f).Count(paint => paint.R > 0);
        var heavy = PaintAt(0.75f);
        // The slight rate must paint something, yet at most a tenth of the heavy count, rounded
        // down.
        Assert.InRange(slight, 1, heavy.Count(paint => paint.R > 0) / 10);
        Assert.Equal(heavy, PaintAt(0.75f));

        var spores = Scene.FindAll<DriftingMotes>();
        Assert.NotEmpty(spores);
        Assert.All(spores, cloud =>
            Assert.True(Physics.Raycast(cloud.Transform.Position, Vector3.Down, 1.5f, LayerMask.Of(Layers.Walkable))));
        // Painting must not leak into the shared templates, or later levels would start out
        // infected.
        Assert.All(MapContent.Decks, template => Assert.DoesNotContain(PaintOf(template.Transform), paint => paint != default));
    });

    [Fact]
    public void Props_are_painted_only_near_the_floor_and_a_paint_area_overrides_the_rings() => Scenario.Run(static game =>
    {
        ShrinkPaintAreas();
        var marker = new Color(0, 1, 0);
        var airlocks = RoomTemplates.For(RoomRole.Entrance);
        foreach (var airlock in airlocks)
        {
            // The box is large enough to cover the whole airlock, so no ring colour should survive
            // in it.
            airlock.SceneObject.Add(new VertexPaintArea { shape = VertexPaintArea.Type.Box, color = marker, size = new Vector3(200) });
        }

        var map = game.LoadLevel(seed: 7, adjust: node => node.RawInfectionRate = node.EntryInfectionRate = 0.75f);
        // Ordering by green puts the clear colour before the marker, whose green is 1.
        Assert.Equal([InfectionRings.ClearColor, marker], PaintOf(map.Rooms[0]).Distinct().OrderBy(paint => paint.G));
        Assert.Null(map.Rooms[0].Require<VertexPaintArea>().GetComponent<Collider>());

        // Pairs each vertex with its paint and takes its height in world space, since props may
        // stand raised or turned.
        var props =
            (from prop in map.Rooms.Where(room => !room.Entrance).SelectMany(room => room.GetComponentsInChildren<MeshRenderer>())
             where prop.SceneObject.Tag == Room.PropsTag
             from vertex in prop.Mesh!.Vertices.Zip(prop.Mesh.Paint)
             select (Height: prop.Transform.TransformPoint(vertex.First).Y, Paint: vertex.Second)).ToList();
        Assert.Contains(props, vertex => vertex.Paint.G > 0);
        Assert.DoesNotContain(props, vertex =>
            vertex.Paint.R > 0 || vertex.Paint.B > 0 || (vertex.Height > 0.8f && vertex.Paint.G > 0));
    });

    /// <summary>
    /// At rate 0.5 red drops from 1 to 0.33 between 1.9 and 2 m and is gone by 4.9 m; at rate 3 the
    /// 0.33 band still holds at 4.5 m.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.9f, 1f, 0f, 0f)]
    [InlineData(0.5f, 2f, 0.33f, 0f, 0f)]
    [InlineData(0.5f, 4.9f, 0f, 0.6f, 1f)]
    [InlineData(0.5f, 6.9f, 0f, 0f, 1f)]
    [InlineData(3f, 4.5f, 0.33f, 0f, 0f)]
    public void The_rings_widen_with_the_rate(float rate, float distance, float red, float green, float blue) =>
        Assert.Equal(new Color(red, green, blue), new InfectionRings(rate).At(distance, onProp: false));

    private static void ShrinkPaintAreas()
    {
        foreach (var area in MapContent.Decks.SelectMany(deck => deck.GetComponentsInChildren<VertexPaintArea>()))
        {
            area.radius = 0;
        }
    }

    /// <summary>
    /// Renderers without a mesh or without paint add nothing.
    /// </summary>
    private static Color[] PaintOf(Component root) =>
        [.. root.GetComponentsInChildren<MeshRenderer>().SelectMany(surface => surface.Mesh?.Paint ?? [])];
}
