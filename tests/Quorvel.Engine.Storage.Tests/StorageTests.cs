/*
 * Drives the save, settings and log code against files that are broken, blocked, planted or too
 * large, and checks what is then on disk. Each body runs as a static lambda in a scenario's own
 * process, so state passes from one run to the next only through a shared folder. An error that a
 * test provokes is announced with ExpectError before it is logged, because an unannounced one
 * fails the scenario. The full-disk tests swap the static hook SaveFiles.CreateTemporary and put
 * the ordinary one back before they write normally again.
 */
namespace Quorvel.Tests;

public class StorageTests
{
    [Fact]
    public void An_unusable_file_counts_as_missing_and_is_kept_aside_beside_earlier_ones() => Scenario.RunEmpty(static game =>
    {
        // In order: nothing at all, JSON cut short, a bare null, an array where an object belongs,
        // a null list, and a level that parses but fails the caller's test. The null list is
        // refused for its null alone, since its absent Level stays 0 and would pass the test.
        string[] wrecks = ["", "{\"Level\":", "null", "[1]", "{\"Items\":null}", "{\"Level\":-1}"];
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(SaveFiles.PathOf("save.json"), wreck);
            // The leading slash makes no difference: "/save.json" reads the file just written as
            // "save.json".
            Assert.Null(SaveFiles.Read<Save>("/save.json", save => save.Level >= 0));
        }

        Assert.False(SaveFiles.Exists("save.json"));
        // Contents are compared, not names, and both sides are sorted because GetFiles promises no
        // order. Six wrecks must give six files, so one that overwrote an earlier one would show
        // here.
        Assert.Equal(wrecks.Order(), Directory.GetFiles(Application.DataFolder, "*.corrupt").Select(File.ReadAllText).Order());
    });

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole() => Scenario.RunEmpty(static game =>
    {
        SaveFiles.Write("save.json", new Save { Level = 3 });
        // A folder under the temporary name keeps the temporary file from being made, so the write
        // fails before it can touch save.json.
        Directory.CreateDirectory(SaveFiles.PathOf("save.json.tmp"));
        game.ExpectError("could not write");

        Assert.False(SaveFiles.Write("save.json", new Save { Level = 4 }));
        Assert.Equal(3, SaveFiles.Read<Save>("save.json")!.Level);
        Assert.Equal(1, Log.ErrorCount);
    });

    [Fact]
    public void A_full_disk_leaves_the_old_file_whole_and_no_part_of_the_new_one()
    {
        // Writes to /dev/full fail with "no space left", which gives the error of a full disk
        // without filling one.
        Assert.SkipUnless(File.Exists("/dev/full"), "Only a system with a device that is always full can show this.");
        Scenario.RunEmpty(static game =>
        {
            SaveFiles.Write("save.json", new Save { Level = 3, Items = [1, 2] });

            game.ExpectError("could not write");
            var ordinary = SaveFiles.CreateTemporary;
            SaveFiles.CreateTemporary = OnAFullDisk;
            // The 5000 numbers come to some 24 KB, more than the 4096 bytes a FileStream buffers
            // by default, so the failure comes while writing and not only when the stream is
            // closed.
            Assert.False(SaveFiles.Write("save.json", new Save { Level = 4, Items = [.. Enumerable.Range(0, 5000)] }));
            SaveFiles.CreateTemporary = ordinary;
            var kept = SaveFiles.Read<Save>("save.json")!;
            Assert.Equal((3, "1,2"), (kept.Level, string.Join(',', kept.Items)));
            // The pattern would also match save.json.tmp and any .corrupt file. OnAFullDisk really
            // makes the temporary file, so this shows that the failed write removed it and did not
            // set the good save aside.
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
            // Emptied here so that Complaints counts only what is logged from now on; it is not
            // emptied again, so the count runs on over both streaks.
            game.Lines = [];
            var attempts = 0;
            int Complaints() => game.Lines.Count(line => line.Contains("could not write settings.json", StringComparison.Ordinal));

            void RunOnAFullDisk(float seconds)
            {
                var ordinary = SaveFiles.CreateTemporary;
                // The hook runs once for each try at writing, so counting its calls counts the
                // tries, including those that log nothing.
                SaveFiles.CreateTemporary = path =>
                {
                    attempts++;
                    return OnAFullDisk(path);
                };
                game.RunFor(seconds);
                SaveFiles.CreateTemporary = ordinary;
            }

            SettingsStore.SetInt("Ammo", 8);
            RunOnAFullDisk(seconds: 3);
            // Six tries in three seconds is one every half second, while the log gets a single
            // line for them all.
            Assert.True(attempts >= 6, $"Only {attempts} attempts in three seconds.");
            Assert.Equal(1, Complaints());
            Assert.Equal(kept, File.ReadAllText(SaveFiles.PathOf("settings.json")));

            // With the ordinary hook back, a retry succeeds without the setting being touched
            // again. That success ends the streak, so the next failure is logged anew and the
            // total becomes 2.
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
        // Both runs get this folder. Each is a process of its own, so the values read in the
        // second can only have come from disk.
        using var folder = new TemporaryFolder();
        Scenario.RunEmpty(static game =>
        {
            SettingsStore.SetInt("Ammo", 7);
            SettingsStore.SetFloat("Health", 2.5f);
            game.RunFor(seconds: 1);
            Assert.True(SaveFiles.Exists("settings.json"));
            // No game time passes after this one, so it comes back in the second run only if the
            // end of the first writes what is still pending.
            SettingsStore.SetString("Last", "word");
        }, folder);

        Scenario.RunEmpty(static game =>
            Assert.Equal((7, 2.5f, "word"), (SettingsStore.GetInt("Ammo"), SettingsStore.GetFloat("Health"), SettingsStore.GetString("Last"))), folder);
    }

    [Fact]
    public void What_is_planted_in_the_data_folder_is_neither_written_through_nor_written_over() => Scenario.RunEmpty(static game =>
    {
        // A link under the temporary name, to a file or to a folder, is replaced: what it points at stays as it was.
        var elsewhere = Path.Combine(Application.DataFolder, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        File.WriteAllText(Path.Combine(elsewhere, "precious"), "mine");
        foreach (var target in new[] { Path.Combine(elsewhere, "precious"), elsewhere, Path.Combine(elsewhere, "nothing") })
        {
            // CreateSymbolicLink throws if the name is taken, so each round also proves that the
            // write before it left no temporary file or link behind.
            File.CreateSymbolicLink(SaveFiles.PathOf("save.json.tmp"), target);
            Assert.True(SaveFiles.Write("save.json", new Save { Level = 6 }));
            Assert.Equal(6, SaveFiles.Read<Save>("save.json")!.Level);
        }

        Assert.Equal("mine", File.ReadAllText(Path.Combine(elsewhere, "precious")));
        // The third link pointed at "nothing", which did not exist: a write through it would have
        // made that file here.
        Assert.Equal(["precious"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));

        // Whatever already goes by the name a damaged file would be kept under, it goes to the next free one.
        Directory.CreateDirectory(SaveFiles.PathOf("save.json.corrupt"));
        // A link that leads nowhere still takes up its name. The first name has no number and the
        // second has 2, so the damaged file goes to 3, and the pipe further down to 4.
        File.CreateSymbolicLink(SaveFiles.PathOf("save.json.2.corrupt"), Path.Combine(elsewhere, "nothing"));
        File.WriteAllText(SaveFiles.PathOf("save.json"), "{\"Level\":");
        Assert.Null(SaveFiles.Read<Save>("save.json"));
        Assert.Equal("{\"Level\":", File.ReadAllText(SaveFiles.PathOf("save.json.3.corrupt")));

        // A pipe never ends a read: it is no save, and goes aside at once.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", SaveFiles.PathOf("save.json")))
        {
            mkfifo.WaitForExit();
        }

        Assert.Null(SaveFiles.Read<Save>("save.json"));
        Assert.True(File.Exists(SaveFiles.PathOf("save.json.4.corrupt")));
        Assert.False(SaveFiles.Exists("save.json"));
    });

    [Fact]
    public void A_line_too_long_for_the_log_is_cut_short_and_says_so() => Scenario.RunEmpty(static game =>
    {
        Log.Info("Skins: " + new string('x', 9_900_000));
        game.RunFor(seconds: 1);
        var line = File.ReadLines(Path.Combine(Application.DataFolder, "game.log")).Single(text => text.Contains("Skins: ", StringComparison.Ordinal));
        // The 80 characters leave room for what the log puts before the message and for the ending
        // that tells how much was cut.
        Assert.InRange(line.Length, Log.MaxLineCharacters, Log.MaxLineCharacters + 80);
        // "Skins: " is 7 characters, so the message has 9,900,007, and the number given is what
        // remains of it beyond the limit.
        Assert.EndsWith($"… ({9_900_007 - Log.MaxLineCharacters} characters more)", line, StringComparison.Ordinal);
    });

    [Fact]
    public void A_test_of_a_save_that_fails_is_the_game_s_fault_and_leaves_the_file_alone() => Scenario.RunEmpty(static game =>
    {
        SaveFiles.Write("save.json", new Save { Level = 2 });
        game.ExpectError("the test of save.json failed");

        // The saved list is empty, so Items[5] throws. A test that throws says nothing about the
        // file, unlike one that returns false, so the read gives null and logs an error but sets
        // nothing aside.
        Assert.Null(SaveFiles.Read<Save>("save.json", save => save.Items[5] > 0));
        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(2, SaveFiles.Read<Save>("save.json")!.Level);
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*.corrupt"));
    });

    /// <summary>The temporary file is made, and every write to it fails for want of space.</summary>
    private static FileStream OnAFullDisk(string path)
    {
        // CreateNew throws if the name is taken. The file is made and closed at once, so that an
        // empty temporary file stands on disk for the caller to clear away, while the stream
        // returned leads to the device.
        new FileStream(path, FileMode.CreateNew).Dispose();
        return new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
    }

    private sealed class Save
    {
        public int Level { get; set; }

        public List<int> Items { get; set; } = [];
    }
}
