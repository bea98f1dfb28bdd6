namespace Quorvel.Engine;

/// <summary>The running program: its start and end, its focus, and what the game asks of the host.</summary>
public static class Application
{
    private const string LockName = "game.lock";

    private static Host? host;
    private static FileStream? folderLock;
    private static string? lockedPath;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static string DataFolder => Host.DataFolder;

    /// <summary>Stands in for the millisecond tick count wherever a generator is seeded from the clock, so that a run repeats.</summary>
    public static int Seed => host?.Seed ?? Environment.TickCount;

    /// <summary>The most frames a second the host draws. Updates run at sixty regardless.</summary>
    public static int TargetFrameRate { get; set; } = Clock.UpdatesPerSecond;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The player has closed the game, which is running its last frame.</summary>
    public static bool IsLeaving { get; private set; }

    public static void Start(Host withHost)
    {
        host = withHost;
        Directory.CreateDirectory(DataFolder);
        LockDataFolder();
        Log.Open(DataFolder);
        PassingFiles.ClearLeftovers(DataFolder);
        SaveFiles.UndoCutShort();
        EngineRandom.Reseed(withHost.Seed);
    }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>For the host. Components hear only of a real change.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Callbacks.Run(Hooks.Focus);
        }
    }

    /// <summary>
    /// For the host, when the player closes the game: it loses the focus first, as an app leaves a phone's screen before it
    /// ends, and runs one more frame to act on that.
    /// </summary>
    public static void Leave()
    {
        IsLeaving = true;
        SetFocus(false);
        GameLoop.Step();
    }

    /// <summary>For the host: writes out what is still buffered, and what the disk refused before.</summary>
    public static void Shutdown()
    {
        SaveFiles.TryAgain();
        SettingsStore.Flush();
        Log.Flush();
    }

    /// <summary>For the host, once the game is over and written out: another game may then have the data folder.</summary>
    public static void End()
    {
        Shutdown();
        folderLock?.Dispose();
        folderLock = null;
    }

    /// <summary>
    /// One game to a data folder, or each would save over the other's progress. The system lets go of the lock however the
    /// process ends, so a game that was killed leaves nothing in the way of the next one. The lock is a plain file of the
    /// folder: a link is never followed to make one, and one that cannot be taken for any reason refuses the start.
    /// </summary>
    private static void LockDataFolder()
    {
        var path = Path.GetFullPath(Path.Combine(DataFolder, LockName));
        if (folderLock is not null && lockedPath == path)
        {
            return;
        }

        folderLock?.Dispose();
        folderLock = null;
        PlainFileOpener.Found found;
        FileStream? stream;
        try
        {
            found = PlainFileOpener.Open(path, exclusive: true, out stream);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderRefusedException(DataFolder, $"its {LockName} cannot be opened: {exception.Message}");
        }

        (folderLock, lockedPath) = found switch
        {
            PlainFileOpener.Found.Plain => (stream, path),
            PlainFileOpener.Found.HeldByAnother => throw new DataFolderInUseException(DataFolder),
            PlainFileOpener.Found.Link => throw new DataFolderRefusedException(DataFolder, $"its {LockName} is a link."),
            PlainFileOpener.Found.Folder => throw new DataFolderRefusedException(DataFolder, $"its {LockName} is a folder."),
            _ => throw new DataFolderRefusedException(DataFolder, $"its {LockName} is no plain file."),
        };
    }

    internal static void EndFrame()
    {
        const int framesBetweenFlushes = Clock.UpdatesPerSecond / 2;
        if (Clock.Frame % framesBetweenFlushes == 0)
        {
            Shutdown();
        }
    }
}
