namespace Quorvel.Tests;

public class StorageTests
{
    [Fact]
    public void An_unusable_file_counts_as_missing_and_is_kept_aside_beside_earlier_ones() => Scenario.RunEmpty(static game =>
    {
        string[] wrecks = ["", "{\"Level\":", "null", "[1]", "{\"Items\":null}", "{\"Level\":-1}"];
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(SaveFiles.PathOf("save.json"), wreck);
            Assert.Null(SaveFiles.Read<Save>("/save.json", save => save.Level >= 0));
        }

        Assert.False(SaveFiles.Exists("save.json"));
        Assert.Equal(wrecks.Order(), Directory.GetFiles(Application.DataFolder, "*.corrupt").Select(File.ReadAllText).Order());
    });

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole() => Scenario.RunEmpty(static game =>
    {
        SaveFiles.Write("save.json", new Save { Level = 3 });
        Directory.CreateDirectory(SaveFiles.PathOf("save.json.tmp"));
        game.ExpectError("could not write");

        Assert.False(SaveFiles.Write("save.json", new Save { Level = 4 }));
        Assert.Equal(3, SaveFiles.Read<Save>("save.json")!.Level);
        Assert.Equal(1, Log.ErrorCount);
    });

    [Fact]
    public void A_full_disk_leaves_the_old_file_whole_and_no_part_of_the_new_one()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Only a system with a device that is always full can show this.");
        Scenario.RunEmpty(static game =>
        {
            SaveFiles.Write("save.json", new Save { Level = 3, Items = [1, 2] });

            // Every write to the device fails for want of space, once the file is open.
            File.CreateSymbolicLink(SaveFiles.PathOf("save.json.tmp"), "/dev/full");
            game.ExpectError("could not write");

            Assert.False(SaveFiles.Write("save.json", new Save { Level = 4, Items = [.. Enumerable.Range(0, 5000)] }));
            var kept = SaveFiles.Read<Save>("save.json")!;
            Assert.Equal((3, "1,2"), (kept.Level, string.Join(',', kept.Items)));
            Assert.Equal(["save.json"], Directory.GetFileSystemEntries(Application.DataFolder, "save.json*").Select(Path.GetFileName));
            Assert.True(SaveFiles.Write("save.json", new Save { Level = 5 }));
            Assert.Equal(5, SaveFiles.Read<Save>("save.json")!.Level);
        });
    }

    [Fact]
    public void Settings_on_a_full_disk_are_tried_again_and_again_but_logged_once_a_streak()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "Only a system with a device that is always full can show this.");
        Scenario.RunEmpty(static game =>
        {
            SettingsStore.SetInt("Ammo", 7);
            game.RunFor(seconds: 1);
            var kept = File.ReadAllText(SaveFiles.PathOf("settings.json"));
            game.ExpectError("could not write settings.json");
            game.Lines = [];
            var attempts = 0;
            int Complaints() => game.Lines.Count(line => line.Contains("could not write settings.json", StringComparison.Ordinal));

            // Each failed write takes the half file away, and the link with it: laying it again keeps the disk full.
            void RunOnAFullDisk(float seconds)
            {
                for (var frame = 0; frame < seconds * Clock.UpdatesPerSecond; frame++)
                {
                    if (!File.Exists(SaveFiles.PathOf("settings.json.tmp")))
                    {
                        File.CreateSymbolicLink(SaveFiles.PathOf("settings.json.tmp"), "/dev/full");
                        attempts++;
                    }

                    game.Step();
                }

                File.Delete(SaveFiles.PathOf("settings.json.tmp"));
            }

            SettingsStore.SetInt("Ammo", 8);
            RunOnAFullDisk(seconds: 3);
            Assert.True(attempts >= 6, $"Only {attempts} attempts in three seconds.");
            Assert.Equal(1, Complaints());
            Assert.Equal(kept, File.ReadAllText(SaveFiles.PathOf("settings.json")));

            game.RunFor(seconds: 1);
            Assert.Contains("\"Ammo\":8", File.ReadAllText(SaveFiles.PathOf("settings.json")), StringComparison.Ordinal);
            SettingsStore.SetInt("Ammo", 9);
            RunOnAFullDisk(seconds: 2);
            Assert.Equal(2, Complaints());
            Assert.Equal(["settings.json"], Directory.GetFileSystemEntries(Application.DataFolder, "settings.json*").Select(Path.GetFileName));
        });
    }

    [Fact]
    public void Settings_reach_the_disk_within_a_second_and_come_back_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Scenario.RunEmpty(static game =>
        {
            SettingsStore.SetInt("Ammo", 7);
            SettingsStore.SetFloat("Health", 2.5f);
            game.RunFor(seconds: 1);
            Assert.True(SaveFiles.Exists("settings.json"));
            SettingsStore.SetString("Last", "word");
        }, folder);

        Scenario.RunEmpty(static game =>
            Assert.Equal((7, 2.5f, "word"), (SettingsStore.GetInt("Ammo"), SettingsStore.GetFloat("Health"), SettingsStore.GetString("Last"))), folder);
    }

    private sealed class Save
    {
        public int Level { get; set; }

        public List<int> Items { get; set; } = [];
    }
}
