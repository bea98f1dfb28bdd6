namespace Quorvel.Tools;

/// <summary>A data folder that goes away after use.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file.TrimStart('/'));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
