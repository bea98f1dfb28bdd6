/*
 * Runs the game on a system that works against it and checks what ends up on the disk and on the
 * screen. Each test is one scenario driven through the game driver: one blocks the temporary files
 * that saves go through and later frees them, the other swaps the thread's culture for one with
 * marked separators. Both write a setting named Probe and look for it in settings.json at the end,
 * which shows that saving worked and not merely that nothing bad was found.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public class HostileSystemTests
{
    [Fact]
    public void A_disk_that_refuses_every_save_leaves_the_old_files_whole_and_the_game_going() => Scenario.Run(static game =>
    {
        Voyage.PlayAShip(game);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 1);
        ModuleInventory.Instance.AddModule(ModuleType.Cooldown, tier: 1, amount: 1);
        // Must be read before the folders below block saving: it is the yardstick for both the
        // unchanged files and the catalysts last stored.
        var before = Directory.GetFiles(Application.DataFolder, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

        // A folder where the temporary file goes refuses the write as a full disk would, even to the superuser.
        foreach (var file in DamagedSaves.Files)
        {
            Directory.CreateDirectory(SaveFiles.PathOf(file) + ".tmp");
        }

        game.ExpectError("could not write");
        // Emptied here so that saves logged during the voyage cannot trip the check below that
        // nothing was reported as stored.
        game.Lines = [];
        SettingsStore.SetInt("Probe", 9);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 2);
        ModuleInventory.Instance.AddModule(ModuleType.Cooldown, tier: 1, amount: 1);
        game.SkipLocation(game.ActiveLocations[0]);
        game.Travel(game.SkipUntil(location => location is CampaignNode));
        game.RunFor(seconds: 2);
        EnemiesController.ForceLevelClear();
        game.ClickWhenOffered("Continue");
        game.RunFor(seconds: 1);
        foreach (var file in new[] { "campaign.json", "settings.json", "currency.json", "modules.json" })
        {
            // The name may be logged with or without a leading slash, so either form counts.
            Assert.Contains(game.Lines, line => line.StartsWith($"SaveFiles: could not write /{file}", StringComparison.Ordinal)
                || line.StartsWith($"SaveFiles: could not write {file}", StringComparison.Ordinal));
        }

        Assert.DoesNotContain(game.Lines, line => line.StartsWith("CurrencyManager stored", StringComparison.Ordinal) || line.StartsWith("Campaign stored", StringComparison.Ordinal));
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllText(SaveFiles.PathOf(file.Key))));
        var catalystsOnDisk = JsonNode.Parse(before["currency.json"])!["Catalysts"]!.GetValue<int>();
        // With 7 catalysts in the file, memory must hold at least 9; more is allowed, as a ship
        // was cleared in between.
        Assert.True(CurrencyManager.Instance.GetCurrencyAmount(CurrencyType.Catalysts) >= catalystsOnDisk + 2, "The game forgot what it could not save.");

        // Room again: the next saves go through, the settings store's waiting change among them.
        foreach (var file in DamagedSaves.Files)
        {
            // This delete is not recursive, so it throws if anything was put inside the folder.
            Directory.Delete(SaveFiles.PathOf(file) + ".tmp");
        }

        game.RunFor(seconds: 1);
        CampaignManager.Instance.SaveCurrentCampaign(ModificationReason.NodeMetaDataChanged);
        Assert.NotEqual(before["campaign.json"], File.ReadAllText(SaveFiles.PathOf("campaign.json")));
        Assert.Contains("\"Probe\":9", File.ReadAllText(SaveFiles.PathOf("settings.json")), StringComparison.Ordinal);
    });

    [Fact]
    public void A_system_that_writes_decimal_commas_changes_no_saved_or_shown_number() => Scenario.Run(static game =>
    {
        // Separators no invariant text holds: whatever number goes through the system's culture shows itself.
        var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = local.NumberFormat;
        // Under this culture 12.5 formats as "12¦,5", so searching for the one mark finds any of
        // these separators or the sign.
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = numbers.CurrencyDecimalSeparator = "¦,";
        numbers.NumberGroupSeparator = numbers.PercentGroupSeparator = numbers.CurrencyGroupSeparator = "¦.";
        numbers.NegativeSign = "¦-";
        var shown = new List<string>();
        // Copies the texts at the moment of the call, so it is called again on each screen.
        void Look() => shown.AddRange(game.Labels.Select(label => label.Text));

        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = local;
        try
        {
            SettingsStore.SetFloat("Probe", 12.5f);
            game.Chart.Show(startTutorials: false);
            game.Step();
            Look();
            Voyage.PlayAShip(game);
            Look();
            game.Chart.Show(startTutorials: false);
            game.Step();
            game.PassPrompts();
            game.OpenEquipment();
            Look();
            game.RunFor(seconds: 1);
        }
        finally
        {
            // Restored even when a step throws, so that the marked culture does not outlive the
            // scenario's steps.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        }

        // Without a single label the next check would pass on an empty list.
        Assert.NotEmpty(shown);
        Assert.DoesNotContain(shown, text => text.Contains('¦', StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(Application.DataFolder, "*.json"))
        {
            Assert.DoesNotContain("¦", File.ReadAllText(file), StringComparison.Ordinal);
        }

        Assert.Contains("\"Probe\":12.5", File.ReadAllText(SaveFiles.PathOf("settings.json")), StringComparison.Ordinal);
    });
}
