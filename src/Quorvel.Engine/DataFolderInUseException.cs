namespace Quorvel.Engine;

/// <summary>The data folder cannot be had for this game; the message says why, in one line.</summary>
public class DataFolderRefusedException(string folder, string reason)
    : IOException($"The data folder \"{folder}\" cannot be used: {reason}")
{
    public string Folder { get; } = folder;
}

/// <summary>Another game already runs on the data folder.</summary>
public sealed class DataFolderInUseException(string folder) : DataFolderRefusedException(folder, "another game runs on it.")
{
    public override string Message => $"Another game is already running on the data folder \"{Folder}\".";
}
