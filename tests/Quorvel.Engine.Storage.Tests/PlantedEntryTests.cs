using System.Diagnostics;

namespace Quorvel.Tests;

/// <summary>
/// What stands in the data folder under a name the game writes, and is not what the game left there: a link that comes and
/// goes, a device, the leftovers of a kill.
/// </summary>
public sealed class PlantedEntryTests
{
    private const string Precious = "mine";

    /// <summary>
    /// A link to a file outside, and to a name outside where nothing is, put under the name and taken away again and again,
    /// while the game opens the file again and again: it never writes through the link, nor makes the file it points at.
    /// Each side goes on until both have done their share, however fast either runs.
    /// </summary>
    [Theory]
    [InlineData("game.lock")]
    [InlineData("game.log")]
    [InlineData(LocalAnalytics.FileName)]
    public void A_link_swapped_in_and_out_under_the_name_as_it_is_opened_is_never_followed(string name)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links there need a right the tests do not have, and names are looked at instead.");
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside["precious"], Precious);
        Scenario.RunEmpty((name, outside.Path), static (_, row) =>
        {
            const int share = 1500;
            var (name, outside) = row;
            var path = Path.Combine(Application.DataFolder, name);
            string[] targets = [Path.Combine(outside, "precious"), Path.Combine(outside, "stolen")];
            var (swaps, opens, done) = (0, 0, 0);
            var swapper = new Thread(() =>
            {
                while (Volatile.Read(ref done) == 0)
                {
                    Remove(path);
                    try
                    {
                        File.CreateSymbolicLink(path, targets[swaps % 2]);
                    }
                    catch (IOException)
                    {
                        // The game made its file first: it goes at the next turn.
                    }

                    Remove(path);
                    Interlocked.Increment(ref swaps);
                }
            });
            swapper.Start();
            var analytics = new LocalAnalytics(Application.DataFolder);
            for (; opens < share || Volatile.Read(ref swaps) < share; opens++)
            {
                Open(name, analytics, opens);
            }

            Volatile.Write(ref done, 1);
            swapper.Join();

            // With the name left alone, the file is opened, and kept, in the folder.
            Remove(path);
            Open(name, analytics, opens);
            Assert.True(File.Exists(path) && !PlainFiles.IsLink(path), $"No plain {name} after the swapping.");
        });
        Assert.Equal(["precious"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
        Assert.Equal(Precious, File.ReadAllText(outside["precious"]));
    }

    /// <summary>A device is no plain file either: the log and the analytics set it aside and go on in a file of their own.</summary>
    [Theory]
    [InlineData("game.log")]
    [InlineData(LocalAnalytics.FileName)]
    public void A_device_under_the_name_of_the_log_or_the_analytics_is_set_aside(string name)
    {
        using var folder = new TemporaryFolder();
        Assert.SkipUnless(MakeDevice(folder[name]), "Only the superuser on Linux can make a device here.");
        Scenario.RunEmpty(name, static (_, name) =>
        {
            var analytics = new LocalAnalytics(Application.DataFolder);
            Open(name, analytics, 1);
            Application.Shutdown();
            Assert.Contains($"{name} was kept aside as {name}.corrupt: it is no plain file",
                File.ReadAllText(Path.Combine(Application.DataFolder, "game.log")), StringComparison.Ordinal);
        }, folder);
        Assert.True(new FileInfo(folder[name]) is { Exists: true, Length: > 0 }, $"Nothing was kept in a fresh {name}.");
        Assert.True(IsDevice(folder[name + ".corrupt"]));
    }

    /// <summary>
    /// A kill in the midst of a save leaves its temporary copy, and one in the midst of the start's probe leaves the probe:
    /// the next start removes them, a link among them as a link, and leaves what else the folder holds, and where links lead.
    /// </summary>
    [Fact]
    public void The_start_clears_what_a_killed_game_was_writing_and_nothing_else()
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside["precious.json.tmp"], Precious);
        string[] left = ["currency.json.tmp", "undo.json.tmp", "settings.json.tmp", PassingFiles.NewProbeName(), PassingFiles.NewProbeName()];
        foreach (var file in left)
        {
            File.WriteAllText(folder[file], "{\"Catal");
        }

        File.CreateSymbolicLink(folder["modules.json.tmp"], outside["precious.json.tmp"]);
        File.CreateSymbolicLink(folder["Skins.json.tmp"], outside.Path);
        string[] kept = ["notes.txt.tmp", ".hidden.json.tmp", "currency.json", "game.log.old"];
        foreach (var file in kept)
        {
            File.WriteAllText(folder[file], Precious);
        }

        // A folder under such a name is no leftover of the game's, which never makes one.
        Directory.CreateDirectory(folder["campaign.json.tmp"]);
        File.WriteAllText(folder["campaign.json.tmp/inside"], Precious);

        Scenario.RunEmpty(static _ => Assert.True(Directory.Exists(SaveFiles.PathOf("campaign.json.tmp"))), folder);

        Assert.Equal(kept.Concat(["campaign.json.tmp", "game.lock", "game.log"]).Order(), Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
        Assert.All(kept, file => Assert.Equal(Precious, File.ReadAllText(folder[file])));
        Assert.Equal(Precious, File.ReadAllText(folder["campaign.json.tmp/inside"]));
        Assert.Equal(["precious.json.tmp"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
        Assert.Equal(Precious, File.ReadAllText(outside["precious.json.tmp"]));
    }

    /// <summary>Opens the file under the name as the game does: it starts on the folder, flushes its log, or keeps an event.</summary>
    private static void Open(string name, LocalAnalytics analytics, int turn)
    {
        switch (name)
        {
            case "game.lock":
                Application.End();
                try
                {
                    Application.Start(new Host(Application.DataFolder, Seed: 1));
                }
                catch (DataFolderRefusedException)
                {
                    // A link stood there as it looked: refused, as it should be.
                }

                break;
            case "game.log":
                Log.Info($"Turn {turn}");
                Application.Shutdown();
                break;
            default:
                analytics.LogEvent("turn", [new ClientParameter("turn", turn)]);
                break;
        }
    }

    private static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The other side holds it, or made a folder of it: the next turn tries again.
        }
    }

    /// <summary>A device that takes whatever is written to it and keeps none of it, as the system's null device does.</summary>
    private static bool MakeDevice(string path)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return false;
        }

        using var mknod = Process.Start("mknod", [path, "c", "1", "3"]);
        mknod.WaitForExit();
        return IsDevice(path);
    }

    private static bool IsDevice(string path)
    {
        using var test = Process.Start("test", ["-c", path]);
        test.WaitForExit();
        return test.ExitCode == 0;
    }
}
