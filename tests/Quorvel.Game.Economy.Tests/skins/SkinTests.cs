/*
 * Checks how skins are bought, worn, saved and previewed, mostly by clicking through the store and
 * equipment windows. The first test runs the game twice on one temporary folder, so the second run
 * knows the purchase only from what the first one saved. The other test writes a save file before
 * the game starts and then watches which suit the fitting preview wears as skins are clicked.
 */
using static Quorvel.Store.CurrencyType;

namespace Quorvel.Tests;

public sealed class SkinTests
{
    [Fact]
    public void A_suit_bought_and_worn_by_pointer_is_worn_in_the_next_level_after_a_restart()
    {
        // Shared by both runs and disposed after the second, which stands for a restart.
        using var folder = new TemporaryFolder();
        Scenario.Run(static game =>
        {
            game.ShowChartAfterTutorial();
            CurrencyManager.Instance.AddCurrency(RefinedMaterials, 400);
            game.Click("Store");
            Assert.NotNull(game.TryFindButton("Cold Store"));

            // Too dear: the popup says so and nothing changes.
            Array.ForEach(["Carrier", "Carrier"], game.Click);
            game.Answer("Buy");
            Assert.True(game.Sees("Not enough materials"));
            game.Answer("Cancel");
            Assert.Equal(400, game.Balance(RefinedMaterials));
            Assert.False(SkinManager.IsSkinUnlocked("suit_carrier"));

            Array.ForEach(["Cold Store", "Cold Store"], game.Click);
            game.Answer("Buy");
            // Inactive buttons are filtered out because the popup may hold some that this question
            // doesn't show.
            Assert.Equal(["Wear it now", "Later"], UICanvas.Instance.GenericPopup.GetComponentsInChildren<Button>()
                .Where(button => button.SceneObject.ActiveInHierarchy).Select(button => button.TextLabel().Text));
            game.Answer("Wear it now");
            Assert.Equal(400 - SkinManager.GetConfiguration("suit_coldstore")!.GetPrice(), game.Balance(RefinedMaterials));
            // A suit that has been bought is no longer on offer in the store.
            Assert.Null(game.TryFindButton("Cold Store"));
            Assert.Empty(game.AuditLayoutAtAllSizes());
        }, folder);

        Scenario.Run(static game =>
        {
            Assert.Equal("suit_coldstore", SkinManager.GetCurrentSkin(SkinPartCategory.PlayerModel)!.SkinIdentifier);
            TutorialManager.TutorialDisabled = true;
            game.LoadLevel();
            // Checks the suit on the player in the level itself, beyond what the skin manager
            // reports.
            var suit = game.Player.SceneObject.GetComponentsInChildren<SkinObject>().Single(skin => skin.Category == SkinPartCategory.PlayerModel);
            Assert.Equal("Cold Store", suit.CurrentSkin!.DisplayName);
        }, folder);
    }

    [Fact]
    public void A_saved_suit_the_catalogue_lost_is_passed_over_and_a_tool_skin_never_dresses_the_suit() => Scenario.RunEmpty(static game =>
    {
        // The save names "suit_gone" as owned and worn, although the catalogue has no such suit.
        // Loading has to survive that, and the preview must show "Yard Issue" instead.
        SaveFiles.Write("/Skins.json", new SkinSerializedData
        {
            UnlockedSkins = ["suit_yard", "tools_yard", "suit_gone"],
            EquippedSkins = new() { [SkinPartCategory.PlayerModel] = "suit_gone", [SkinPartCategory.Weapon] = "tools_yard" },
        });
        game.StartGame();
        game.OpenEquipment();
        game.ClickAndSettle("Skins");
        var window = UICanvas.Instance.SkinSelectionWindow!;
        Assert.True(window.IsShown);
        var fitting = Scene.FindAll<SkinPreviewObject>().Single(preview => preview.SceneObject.ActiveInHierarchy);
        Assert.Equal("Yard Issue", fitting.CurrentSkin!.DisplayName);
        Assert.True(game.Sees("Wear"));
        Assert.Empty(game.AuditLayoutAtAllSizes());

        game.ClickAndSettle("Yard Tools");
        // Picking a tool skin must leave the suit in the preview as it was, since the two belong
        // to different categories.
        Assert.Equal("Yard Issue", fitting.CurrentSkin!.DisplayName);
        game.ClickAndSettle("Yard Tools", "Yard Issue", "Yard Issue");
        Assert.Equal("suit_yard", SkinManager.GetCurrentSkin(SkinPartCategory.PlayerModel)!.SkinIdentifier);
        Assert.Equal("tools_yard", SkinManager.GetCurrentSkin(SkinPartCategory.Weapon)!.SkinIdentifier);
        // The weapon category still resolves to these tools although they aren't marked as
        // equipped, so GetCurrentSkin and Equipped can't stand in for each other.
        Assert.False(SkinManager.GetConfiguration("tools_yard")!.Equipped);

        game.ClickAndSettle("Back");
        Assert.True(UICanvas.Instance.EquipmentWindow.IsShown && !window.IsShown);
    });
}
