using System.Diagnostics;

namespace Quorvel.Tests;

/// <summary>
/// Data folders where the lock, the log or the analytics are not the plain files the game makes: each game starts and plays
/// a level, or refuses in one line before it writes anything, and writes nothing outside the folder. In its own process, as
/// a player starts it, since a pipe that is waited on would hold the whole process. Pipes and file modes are those of Unix.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class HostileFolderTests
{
    public enum Planted
    {
        UnopenableLock,
        LockFolder,
        DanglingLockLink,
        LogPipe,
        LogLink,
        LogFolder,
        AnalyticsPipe,
        AnalyticsLink,
        AnalyticsFolder,
        OlderLogFolder,
    }

    private const string Precious = "mine";

    public static TheoryData<Planted> Folders => [.. Enum.GetValues<Planted>()];

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_game_on_a_planted_folder_plays_a_level_or_refuses_in_one_line_and_writes_nothing_outside(Planted planted)
    {
        using var root = new TemporaryFolder();
        var (data, outside) = (Directory.CreateDirectory(root["data"]).FullName, Directory.CreateDirectory(root["outside"]).FullName);
        File.WriteAllText(Path.Combine(outside, "precious"), Precious);
        var entry = Plant(planted, data, outside);
        try
        {
            Assert.SkipWhen(planted == Planted.UnopenableLock && CanOpen(entry), "This user can open any file, and the disk can make none immutable.");
            var (exitCode, lines) = Play(data);
            if (planted is Planted.UnopenableLock or Planted.LockFolder or Planted.DanglingLockLink)
            {
                Assert.Equal(2, exitCode);
                Assert.Contains("game.lock", Assert.Single(lines), StringComparison.Ordinal);

                // Refused at the door: no log was opened and nothing was loaded or stored.
                Assert.Equal([Path.GetFileName(entry)], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
            }
            else
            {
                Assert.True(exitCode == 0, $"The game ended with {exitCode}: {string.Join('\n', lines)}");
                Assert.Contains("\"outcome\":\"won\"", lines[^1], StringComparison.Ordinal);
                Assert.True(File.Exists(Path.Combine(data, "game.log")) && !PlainFiles.IsLink(Path.Combine(data, "game.log")));
                Assert.Contains("Campaign stored", File.ReadAllText(Path.Combine(data, "game.log")), StringComparison.Ordinal);
                var analytics = Path.Combine(data, LocalAnalytics.FileName);
                Assert.True(File.Exists(analytics) && !PlainFiles.IsLink(analytics) && new FileInfo(analytics).Length > 0);
            }
        }
        finally
        {
            Unfreeze(entry);
        }

        Assert.Equal(["data", "outside"], Directory.GetFileSystemEntries(root.Path).Select(Path.GetFileName).Order());
        Assert.Equal(["precious"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal(Precious, File.ReadAllText(Path.Combine(outside, "precious")));
    }

    /// <summary>Puts the hostile entry in the folder, and gives its path.</summary>
    private static string Plant(Planted planted, string data, string outside)
    {
        var (name, what) = planted switch
        {
            Planted.UnopenableLock => ("game.lock", "frozen"),
            Planted.LockFolder => ("game.lock", "folder"),
            Planted.DanglingLockLink => ("game.lock", "dangling"),
            Planted.LogPipe => ("game.log", "pipe"),
            Planted.LogLink => ("game.log", "link"),
            Planted.LogFolder => ("game.log", "folder"),
            Planted.AnalyticsPipe => (LocalAnalytics.FileName, "pipe"),
            Planted.AnalyticsLink => (LocalAnalytics.FileName, "link"),
            Planted.AnalyticsFolder => (LocalAnalytics.FileName, "folder"),
            _ => ("game.log.old", "folder"),
        };
        var path = Path.Combine(data, name);
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), Precious);
                break;
            case "dangling":
                File.CreateSymbolicLink(path, Path.Combine(outside, "nothing"));
                break;
            case "link":
                File.CreateSymbolicLink(path, Path.Combine(outside, "precious"));
                break;
            case "pipe":
                Run("mkfifo", path);
                break;
            case "frozen":
                File.WriteAllText(path, "");
                File.SetUnixFileMode(path, UnixFileMode.None);
                if (CanOpen(path))
                {
                    Run("chattr", "+i", path);
                }

                break;
        }

        if (planted == Planted.OlderLogFolder)
        {
            // A log past its size, which must move aside to the older one's place.
            File.WriteAllText(Path.Combine(data, "game.log"), new string('x', (1 << 20) + 1000));
        }

        return path;
    }

    private static bool CanOpen(string path)
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Unfreeze(string path)
    {
        if (File.Exists(path) && !PlainFiles.IsLink(path) && !CanOpen(path))
        {
            Run("chattr", "-i", path);
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Without the program the entry stays as it is, and the test says whether that is enough.
        }
    }

    /// <summary>
    /// The tools play a level on the folder, headless, saying what they do every few game seconds, so that a game held by
    /// a planted entry falls silent; what they said, standard error and output together. The seed's first ship is one of
    /// the shortest.
    /// </summary>
    private static (int ExitCode, string[] Lines) Play(string data) => ChildProcess.Run(new ProcessStartInfo("dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Quorvel.Tools.dll"), "play", "--goal", "level", "--god", "--seed", "11", "--trace", "--data-dir", data]));
}
