namespace Quorvel.Engine;

/// <summary>Another game already runs on the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"Another game is already running on the data folder \"{folder}\".")
{
    public string Folder { get; } = folder;
}
