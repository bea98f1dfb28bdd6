/*
 * Buys, wears and previews skins through the store, the equipment window and the skin selection
 * window, and checks what is saved in Skins.json. The helpers at the end read the result from what
 * is drawn: they take the texture on a model and look up the skin it belongs to. Prices are met or
 * missed by adding refined materials first. Scenarios that share a folder stand for a restart, and
 * a file written into the folder beforehand stands for an older save.
 */
using static Quorvel.Store.CurrencyType;

namespace Quorvel.Tests;

public class SkinTests
{
    [Fact]
    public void A_skin_bought_in_the_store_is_worn_in_a_level_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            game.ShowChartAfterTutorial();
            // One short of the price: the skin costs 120, so the first attempt is sent to the
            // exchange and one more unit pays for it exactly.
            CurrencyManager.Instance.AddCurrency(RefinedMaterials, 119);
            Array.ForEach(["Store", "Fire Watch"], game.Click);
            Assert.Equal("Fire Watch", Previewed());
            Assert.Empty(game.AuditLayoutAtAllSizes());

            // The first click tried the skin on; a second click on the skin already previewed asks
            // whether to buy it.
            game.Click("Fire Watch");
            game.Answer("Buy");
            game.Answer("To the exchange");
            Assert.NotNull(game.TryFindButton("30 refined materials"));
            // The refused purchase has cost nothing and unlocked nothing beyond the two skins
            // owned from the start.
            Assert.Equal((119, 2), (game.Balance(RefinedMaterials), SkinManager.UnlockedSkins.Count));

            CurrencyManager.Instance.AddCurrency(RefinedMaterials, 1);
            Array.ForEach(["Skins", "Fire Watch", "Buy"], game.Click);
            game.Answer("Buy");
            game.Answer("Wear it now");
            Assert.Equal(0, game.Balance(RefinedMaterials));
            Assert.Null(game.TryFindButton("Fire Watch"));

            game.Click("Back");
            Assert.True(game.Chart.IsShown);
        }, folder);

        // The skins are listed in the order of unlocking. TrimStart applies to the second literal
        // only and removes its leading space, which is there because a raw string cannot open with
        // a quotation mark.
        Assert.Equal(
            """{"UnlockedSkins":["suit_yard","tools_yard","suit_firewatch"],"""
            + """ "EquippedSkins":{"PlayerModel":"suit_firewatch","Weapon":"tools_yard"}}""".TrimStart(),
            File.ReadAllText(folder["Skins.json"]));
        Scenario.Run(static game =>
        {
            game.LoadLevel(seed: 1);
            Assert.Equal("Fire Watch", ShownOn(game.Player.GetComponentInChildren<SkinnedRenderer>()!));
            Assert.Equal("Yard Tools", ShownOn(game.Player.GetComponentInChildren<PlayerWeapon>()!.Require<MeshRenderer>()));
        }, folder);
    }

    [Fact]
    public void The_selection_window_buys_wears_and_lists_owned_skins_first() => Scenario.Run(static game =>
    {
        CurrencyManager.Instance.AddCurrency(RefinedMaterials, 800);
        OpenSelection(game);
        Array.ForEach(["Live Wire", "Live Wire"], game.Click);
        game.Answer("Buy");
        // Buying alone does not dress the character: after "Later" the preview is back to the skin
        // being worn.
        game.Answer("Later");
        Assert.Equal("Yard Issue", Previewed());
        // The three owned skins come first, and Cold Store is the first of those still for sale.
        Assert.Equal(["Yard Issue", "Yard Tools", "Live Wire", "Cold Store"], Tiles().Take(4));
        Assert.Empty(game.AuditLayoutAtAllSizes());

        // Yard Tools belongs to the weapon, so trying it on leaves the body in Live Wire, which is
        // the model Previewed reads.
        Array.ForEach(["Live Wire", "Wear", "Yard Tools"], game.Click);
        Assert.Equal("Live Wire", Previewed());

        // What is left of the 800 does not pay for Carrier, so the answer leads to the exchange.
        Array.ForEach(["Carrier", "Buy"], game.Click);
        game.Answer("Buy");
        game.Answer("To the exchange");
        Assert.NotNull(game.TryFindButton("30 refined materials"));

        // The store leads back to the equipment, whose preview has taken off what was only tried on.
        game.Click("Back");
        Assert.True(UICanvas.Instance.EquipmentWindow!.content.ActiveSelf);
        Assert.Equal("Live Wire", Previewed());
    });

    [Fact]
    public void A_saved_skin_that_no_longer_exists_leaves_the_default_look()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["Skins.json"], """{"UnlockedSkins":["suit_yard","gone"],"EquippedSkins":{"PlayerModel":"gone"}}""");
        Scenario.Run(static game =>
        {
            OpenSelection(game);
            Assert.Equal("Yard Issue", Previewed());
            Assert.NotNull(game.TryFindButton("Wear"));
            // Carrier is only tried on, and going back must return to the default look and not to
            // the missing skin.
            Array.ForEach(["Carrier", "Back"], game.Click);
            Assert.Equal("Yard Issue", Previewed());

            SkinManager.UnlockAllSkinsCheat();
            game.Click("Store");
            Assert.True(game.Sees("The racks are bare"));
            Assert.Null(game.TryFindButton("Buy"));
        }, folder);
    }

    private static void OpenSelection(GameDriver game)
    {
        game.ShowChartAfterTutorial();
        Array.ForEach(["Equipment", "Skins"], game.Click);
    }

    private static IEnumerable<string> Tiles() =>
        UICanvas.Instance.SkinSelectionWindow!.GetComponentsInChildren<ItemSkinUI>().Select(tile => tile.itemName.Text);

    private static string Previewed() => ShownOn(UICanvas.Instance.Equipment3DPreview.GetComponentInChildren<SkinnedRenderer>()!);

    /// <summary>
    /// Single throws when no skin or more than one has the texture, so each skin looked up here
    /// needs a surface texture of its own.
    /// </summary>
    private static string ShownOn(Renderer model) =>
        SkinManager.AllSkins.Single(skin => skin.Diffuse == model.ResolveTexture(ShaderProperty.Surface)).DisplayName;
}
