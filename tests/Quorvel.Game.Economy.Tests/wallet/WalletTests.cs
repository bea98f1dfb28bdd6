/*
 * Checks the wallet's limits and its file by placing a prepared currency.json in a temporary
 * folder, running the game on it and reading the folder afterwards.
 */
namespace Quorvel.Tests;

public class WalletTests
{
    [Fact]
    public void Balances_stay_in_bounds_and_every_change_is_saved()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["currency.json"], """{"IntelTokens":9995,"Catalysts":-4,"Buttons":3}""");
        Scenario.Run(static game =>
        {
            var wallet = CurrencyManager.Instance;
            var changes = new List<(int, int)>();
            // Subscribed once the wallet has loaded, so the list holds just the changes made
            // below.
            CurrencyManager.OnCurrencyChanged += (_, before, after) => changes.Add((before, after));

            game.ExpectError("negative or zero");
            wallet.AddCurrency(CurrencyType.IntelTokens, -5);
            // Must stop at 9999 without overflowing; the refused calls around it leave no entry in
            // the list.
            wallet.AddCurrency(CurrencyType.IntelTokens, int.MaxValue);
            Assert.False(wallet.TryConsumeCurrency(CurrencyType.IntelTokens, 10000));
            Assert.False(wallet.TryConsumeCurrency(CurrencyType.Catalysts, -1));
            Assert.True(wallet.TryConsumeCurrency(CurrencyType.IntelTokens, 9990));
            Assert.Equal([(9995, 9999), (9999, 9)], changes);
        }, folder);
        // The loaded -4 has become 0, the unknown "Buttons" is dropped, and 9999 - 9990 leaves 9.
        Assert.Equal(
            """{"RefinedMaterials":0,"VulturesScrips":0,"IntelTokens":9,"TransmissionTokens":0,"Catalysts":0}""",
            File.ReadAllText(folder["currency.json"]));
    }

    [Fact]
    public void An_unreadable_wallet_is_kept_aside()
    {
        const string torn = """{"IntelTokens":40,"Cata""";
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["currency.json"], torn);
        // Adding a currency makes the wallet save, which must not cost the player the torn text:
        // it has to survive unchanged under the .corrupt name.
        Scenario.Run(static _ => CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 1), folder);
        Assert.Equal(torn, File.ReadAllText(folder["currency.json.corrupt"]));
    }
}
