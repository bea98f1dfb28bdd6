namespace Quorvel.Engine;

/// <summary>
/// Files the game makes for a moment only, which a kill at that moment leaves in the data folder: the temporary copy a save
/// is written to before it takes the save's name (NAME.json.tmp), and the file of the longest name with which the desktop
/// game's start tries the folder. The start clears them, and nothing else.
/// </summary>
public static class PassingFiles
{
    private const string TemporaryEnd = ".json.tmp";

    // The probe's name is a random one of the system's (eight letters or digits, a dot, three more), padded with this.
    private const char ProbePadding = 'q';

    private static readonly System.Buffers.SearchValues<char> RandomLetters =
        System.Buffers.SearchValues.Create("abcdefghijklmnopqrstuvwxyz0123456789");

    /// <summary>A fresh name, as long as the longest the game writes, for a file that tries the folder.</summary>
    public static string NewProbeName() => Path.GetRandomFileName().PadRight(SaveFiles.LongestName, ProbePadding);

    /// <summary>
    /// Called by the engine's start once the folder is locked, so that no other game is writing. Only a file or a link of the
    /// folder itself goes: a link is removed, never what it points at, and no folder is entered or removed.
    /// </summary>
    internal static void ClearLeftovers(string folder)
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            if (!IsPassing(entry.Name) || (entry.LinkTarget is null && entry is DirectoryInfo))
            {
                continue;
            }

            try
            {
                File.Delete(entry.FullName);
                Log.Info($"Data folder: removed {entry.Name}, left by a game that ended in the midst of writing it.");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Data folder: {entry.Name}, left by a game that ended in the midst of writing it, could not be removed: {exception.Message}");
            }
        }
    }

    private static bool IsPassing(string name) =>
        (name.Length > TemporaryEnd.Length && name.EndsWith(TemporaryEnd, StringComparison.Ordinal) && !name.StartsWith('.')) || IsProbe(name);

    private static bool IsProbe(string name) =>
        name.Length == SaveFiles.LongestName && name[8] == '.'
        && !name.AsSpan(0, 8).ContainsAnyExcept(RandomLetters) && !name.AsSpan(9, 3).ContainsAnyExcept(RandomLetters)
        && !name.AsSpan(12).ContainsAnyExcept(ProbePadding);
}
