/*
 * Goes through the store as a buyer would, from a purchase to a trade and a trade that cannot be
 * paid for, then shows the skin selection, the sold-out store and a line-up of the suits. Money is
 * handed out once at the start, and the later popups depend on what earlier steps have spent. The
 * local Shoot makes its clicks in order and then takes the picture; with no clicks it shoots what
 * is already open.
 */
namespace Quorvel.Tools;

/// <summary>The store's tabs and popups, the skin selection, and every skin as it looks in play.</summary>
internal sealed class StoreShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        game.ShowChartAfterTutorial();
        // What the carrier suit leaves pays for one trade.
        CurrencyManager.Instance.AddCurrency(CurrencyType.RefinedMaterials, SkinManager.GetConfiguration("suit_carrier")!.GetPrice() + 440);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 18);
        Shoot("skins", "Store", "Carrier");
        Shoot("confirm", "Buy");
        game.Answer("Buy");
        Shoot("bought");
        game.Answer("Wear it now");

        Shoot("materials", "Exchange");
        Shoot("intel", "Intel");
        Shoot("catalysts", "Page 2");
        Shoot("trade", "25 catalysts");
        game.Answer("Trade");
        // The trade's flight is under way at this point, and the second after the picture lets it
        // end before the next click.
        game.RunFor(seconds: 0.6f);
        game.Shot("flight");
        game.RunFor(seconds: 1);
        // The first trade has used up what the suit left, so this one brings up the popup for
        // being short.
        game.Click("3 catalysts");
        game.Answer("Trade");
        Shoot("short");
        game.Answer("Cancel");

        UICanvas.Instance.StoreWindow!.Hide();
        UICanvas.Instance.SkinSelectionWindow!.Show();
        Shoot("selection");
        Shoot("selection-locked", "Keep Clear");
        // Must follow the picture of the locked skin, since nothing is locked or for sale
        // afterwards.
        SkinManager.UnlockAllSkinsCheat();
        Shoot("sold-out", "Store", "Skins");
        UICanvas.Instance.StoreWindow.Hide();
        ShootLineUp(game);

        void Shoot(string name, params string[] clicks)
        {
            game.Step();
            Array.ForEach(clicks, game.Click);
            game.RunFor(seconds: 0.2f);
            game.Shot(name);
        }
    }

    private static void ShootLineUp(GameDriver game)
    {
        var player = game.EnterArena();
        var suits = SkinManager.AllSkins.Where(skin => skin.AffectedPart == SkinPartCategory.PlayerModel).ToList();
        foreach (var (index, skin) in suits.Index())
        {
            var stand = new SceneObject(skin.DisplayName);
            // The division is whole, so six suits would stand from -3.9 to 2.6 beside the player's
            // position, 1.3 apart and 2 units off along z.
            stand.Transform.SetPose(player.Transform.Position + new Vector3((index - suits.Count / 2) * 1.3f, 0, 2), Quaternion.Yaw(200));
            var renderer = Salvager.Build(stand).Renderer;
            stand.Add(new SkinObject { renderer = renderer, Enabled = false }).ApplySkin(skin);
        }

        game.RunFor(seconds: 1);
        game.Shot("in-play");
    }
}
