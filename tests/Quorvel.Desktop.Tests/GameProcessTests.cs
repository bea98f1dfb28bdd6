using System.Diagnostics;

namespace Quorvel.Tests;

/// <summary>The game as the player starts it: its own process, refused before it opens a window.</summary>
public sealed class GameProcessTests
{
    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_and_the_first_plays_on_losing_nothing() => Scenario.Run(static game =>
    {
        Voyage.PlayAShip(game);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 3);
        game.RunFor(seconds: 1);
        var before = Saves();

        var (exitCode, told) = StartTheGame("--data-dir", Application.DataFolder, "--seed", "2");
        Assert.Equal(2, exitCode);
        Assert.Equal($"Quorvel: Another game is already running on the data folder \"{Application.DataFolder}\". "
            + "Close that game, or choose another folder with --data-dir.", Assert.Single(told));
        Assert.Equal(before, Saves());

        // The first game never noticed: it plays another ship and keeps what it earns.
        var catalysts = CurrencyManager.Instance.GetCurrencyAmount(CurrencyType.Catalysts);
        Voyage.PlayAShip(game);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 1);
        Assert.Contains($"\"Catalysts\":{catalysts + 1}", File.ReadAllText(SaveFiles.PathOf("currency.json")), StringComparison.Ordinal);
    });

    [Fact]
    public void An_empty_screenshot_name_is_refused_in_one_line()
    {
        var (exitCode, told) = StartTheGame("--screenshot", "");
        Assert.Equal(2, exitCode);
        Assert.Equal("Quorvel: --screenshot takes the name of a file in a folder that exists. See --help.", Assert.Single(told));
    }

    [Fact]
    public void A_data_folder_too_deep_for_the_longest_save_name_is_refused_in_one_line()
    {
        // Room for a short name, but not for the longest the game writes: the system takes paths of 4095 bytes at most.
        using var root = new TemporaryFolder();
        var folder = root.Path;
        while (folder.Length < 4070)
        {
            folder = Path.Combine(folder, new string('d', Math.Clamp(4070 - folder.Length - 1, 1, 200)));
        }

        Directory.CreateDirectory(folder);
        var (exitCode, told) = StartTheGame("--data-dir", folder);
        Assert.Equal(2, exitCode);
        Assert.Equal($"Quorvel: The data folder \"{folder}\" cannot be written. Choose another with --data-dir.", Assert.Single(told));
    }

    [Fact]
    public void A_lock_that_is_a_device_is_refused_in_one_line()
    {
        using var folder = new TemporaryFolder();
        if (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess)
        {
            // The system's null device: it opens, seeks and locks as a file would.
            using var mknod = Process.Start("mknod", [folder["game.lock"], "c", "1", "3"]);
            mknod.WaitForExit();
        }

        Assert.SkipUnless(File.Exists(folder["game.lock"]), "Only the superuser on Linux can make a device here.");
        var (exitCode, told) = StartTheGame("--data-dir", folder.Path);
        Assert.Equal(2, exitCode);
        Assert.Equal($"Quorvel: The data folder \"{folder.Path}\" cannot be used: its game.lock is no plain file. "
            + "Choose another folder with --data-dir.", Assert.Single(told));
    }

    private static Dictionary<string, string> Saves() =>
        Directory.GetFiles(Application.DataFolder, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    /// <summary>With no display to open a window on, so that a start that gets that far fails instead of playing.</summary>
    private static (int ExitCode, string[] Told) StartTheGame(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quorvel.Desktop.dll"), .. arguments]);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return ChildProcess.Run(start);
    }
}
