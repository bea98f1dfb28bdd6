/*
 * Covers baked lighting from both ends: placed decks must receive lightmaps, and the baker must
 * produce plausible ones. The first two tests follow the global Lightmaps.Set, which
 * LightmappedPrefab extends, while the last runs a bake directly on a corridor duct.
 */
namespace Quorvel.Tests;

public class BakedLightingTests
{
    [Fact]
    public void Every_placed_deck_is_lit_and_copies_share_their_lightmap() => Scenario.Run(static game =>
    {
        var map = game.LoadLevel(seed: 4, objective: MapObjectiveType.ClearRoom);
        int lightmaps = Lightmaps.Set.Length;
        Assert.All(
            map.GetComponentsInChildren<MeshRenderer>().Where(surface => surface.Mesh?.LightmapPlane != null),
            surface => Assert.True(Lightmaps.ColorAt(surface.LightmapIndex) != null, $"{surface.SceneObject.Path} is unlit: run bake."));
        Assert.All(
            map.GetComponentsInChildren<Light>().Where(light => light.BakeType == LightBakeType.Baked),
            light => Assert.True(light.BakingOutput.IsBaked));

        game.LoadLevel(seed: 4, objective: MapObjectiveType.ClearRoom);
        // Loading the same ship again must reuse the registered lightmaps, so the set does not
        // grow.
        Assert.Equal(lightmaps, Lightmaps.Set.Length);
    });

    [Fact]
    public void A_record_reaches_only_the_renderers_that_it_fits() => Scenario.RunEmpty(static game =>
    {
        Lightmaps.Set = [new LightmapEntry(new Texture(1, 1))];
        var deck = new SceneObject("Deck");
        MeshRenderer[] renderers = [deck.Add(new MeshRenderer()), deck.Add(new MeshRenderer()), deck.Add(new MeshRenderer())];
        var lightmapped = deck.Add(new LightmappedPrefab());
        Texture[] textures = [new(1, 1)];

        // One record for three renderers does not fit, so none gets an index, although the texture
        // still joins the set.
        lightmapped.Initialize(new PrefabData { Prefab = deck, Lightmaps = textures, RendererData = [new(0, Vector4.One)] });
        Assert.Equal([-1, -1, -1], renderers.Select(renderer => renderer.LightmapIndex));
        Assert.Equal((2, LightmapMode.NonDirectional), (Lightmaps.Set.Length, Lightmaps.Mode));

        // Index 0 of the prefab becomes 1 because the set already held one entry, and the texture
        // is not added twice. The zero-scale record and index 1, beyond the single texture, both
        // leave -1.
        RendererData[] fitting = [new(0, Vector4.One), new(LightmapIndexes.ZeroScale, default), new(1, default)];
        lightmapped.Initialize(new PrefabData { Prefab = deck, Lightmaps = textures, RendererData = fitting });
        Assert.Equal([1, -1, -1], renderers.Select(renderer => renderer.LightmapIndex));
    });

    [Fact]
    public void A_bake_pools_light_under_a_lamp_and_goes_stale_when_furniture_moves() => Scenario.RunEmpty(static game =>
    {
        var duct = CorridorTiles.Ducts[1];
        var deck = BakedDeck.All.Single(baked => baked.Root == duct);
        var scene = new BakeScene(deck);
        var baked = new LightBaker(scene).Bake();
        var lightmap = Png.Decode(Png.Encode(baked.Width, baked.Height, baked.Pixels));
        Assert.Equal(baked.Pixels, lightmap.Pixels);

        var floor = scene.Layout.Patches.Single(patch => patch.Surface.SceneObject.Name == "Floor");
        // Maps 0 to 1 across the floor patch to a pixel column in its middle row: with a width of
        // 41, 0.25 reads column 10.
        float LightAt(float across) => lightmap[floor.X + (int)(across * (floor.Width - 1)), floor.Y + floor.Height / 2].G;
        Assert.True(LightAt(0.25f) > 3 * LightAt(1));

        duct.Transform.Find(nameof(FurnitureKind.Pipes))!.LocalPosition += Vector3.Left;
        // The file name depends on the layout, so moving the pipes means that the old bake no
        // longer matches.
        Assert.NotEqual(scene.FileName, new BakeScene(deck).FileName);
    });
}
