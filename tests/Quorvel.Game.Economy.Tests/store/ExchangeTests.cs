/*
 * Checks the exchange page, where one currency buys another, and the counters that show the
 * balances. A trade changes the wallet at once, whereas the counter of the gained currency climbs
 * as icons land, so balance and shown text are read separately. The tests reach the page through
 * OpenCatalysts, buy through Trade and read counters through Shown. The last test needs no window
 * and works on the pack list alone.
 */
using static Quorvel.Store.CurrencyType;

namespace Quorvel.Tests;

public class ExchangeTests
{
    [Fact]
    public void A_trade_is_paid_at_once_and_counted_up_as_its_icons_land() => Scenario.Run(static game =>
    {
        OpenCatalysts(game, materials: 1299);
        Assert.Empty(game.AuditLayoutAtAllSizes());
        Trade(game, "25 catalysts");
        // The pack costs 250, so 1299 falls to 1049 at once, and the counter of the spent currency
        // follows without delay.
        Assert.Equal((1049, 25), (game.Balance(RefinedMaterials), game.Balance(Catalysts)));
        Assert.Equal("1 049", Shown(RefinedMaterials));

        var readings = new List<string>();
        game.RunUntil(() =>
        {
            readings.Add(Shown(Catalysts));
            return readings[^1] == "25";
        });
        // Six rises of 3 reach 18, and the last brings the remaining 7, so rounding down loses
        // nothing.
        Assert.Equal(["0", "3", "6", "9", "12", "15", "18", "25"], readings.Distinct());
    });

    [Fact]
    public void The_counter_always_ends_on_the_real_balance() => Scenario.Run(static game =>
    {
        // 750 pays for exactly the three trades of 250 made below.
        OpenCatalysts(game, materials: 750);
        var wallet = CurrencyManager.Instance;
        wallet.AddCurrency(Catalysts, 4);
        Assert.Equal("4", Shown(Catalysts));

        Trade(game, "25 catalysts");
        Trade(game, "25 catalysts");
        // The second trade settles the count of the first, 4 + 25 = 29, while its own 25 are still
        // on their way; the wallet already holds 54.
        Assert.Equal("29", Shown(Catalysts));

        wallet.TryConsumeCurrency(Catalysts, 50);
        game.RunFor(seconds: 2);
        Assert.Equal("4", Shown(Catalysts));

        Trade(game, "25 catalysts");
        game.Click("Back");
        // Spent while the store is closed and a count may be unfinished: 4 + 25 - 9 = 20 must show
        // on return.
        wallet.TryConsumeCurrency(Catalysts, 9);
        game.Click("Store");
        game.RunFor(seconds: 2);
        Assert.Equal("20", Shown(Catalysts));
    });

    [Fact]
    public void A_cancelled_or_unaffordable_trade_changes_nothing() => Scenario.Run(static game =>
    {
        // One short of the 250 that 25 catalysts cost, yet enough for the 60 of the small pack,
        // which is cancelled.
        OpenCatalysts(game, materials: 249);
        game.Click("5 catalysts");
        Assert.True(game.Sees("60 refined materials for 5 catalysts"));
        game.Answer("Cancel");
        Trade(game, "25 catalysts");
        game.Answer("See materials");
        Assert.Equal((249, 0), (game.Balance(RefinedMaterials), game.Balance(Catalysts)));
        Assert.NotNull(game.TryFindButton("30 refined materials"));
        Assert.Empty(game.AuditLayoutAtAllSizes());
    });

    [Fact]
    public void No_round_of_trades_makes_a_profit() => Scenario.RunEmpty(static _ =>
    {
        var packs = ExchangeContent.Pages.SelectMany(page => page.Packs).ToList();
        foreach (var start in Enum.GetValues<CurrencyType>())
        {
            var most = Enum.GetValues<CurrencyType>().ToDictionary(currency => currency, currency => currency == start ? 1.0 : 0);
            // Repeats all packs once per currency, so that gains can travel along chains of trades
            // whatever the order of the list. With 250 materials for 25 catalysts, 1 material
            // counts as 0.1 catalysts. A loop that paid would lift the starting currency above 1.
            foreach (var pack in Enumerable.Repeat(packs, most.Count).SelectMany(round => round))
            {
                most[pack.currencyType] = Math.Max(most[pack.currencyType], most[pack.priceCurrencyType] * pack.currencyGain / pack.price);
            }

            Assert.Equal(1, most[start]);
        }
    });

    private static void OpenCatalysts(GameDriver game, int materials)
    {
        game.ShowChartAfterTutorial();
        CurrencyManager.Instance.AddCurrency(RefinedMaterials, materials);
        Array.ForEach(["Store", "Exchange", "Page 2"], game.Click);
    }

    private static void Trade(GameDriver game, string pack)
    {
        game.Click(pack);
        game.Answer("Trade");
    }

    private static string Shown(CurrencyType currency) => UICanvas.Instance.StoreWindow!.GetComponentsInChildren<CurrencyCounter>()
        .Single(counter => counter.currencyToDisplay == currency).counter.Text;
}
