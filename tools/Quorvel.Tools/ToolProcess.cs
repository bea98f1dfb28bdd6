using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>Runs a verb in a process of its own, since the game's managers are process-wide.</summary>
internal static class ToolProcess
{
    public const int MostAtOnce = 3;

    /// <summary>Waits for the verb to end. Its progress goes to our standard error.</summary>
    public static (int ExitCode, string LastLine) Run(IEnumerable<string> arguments)
    {
        var program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(ToolProcess).Assembly.Location] : [];
        using var process = Process.Start(new ProcessStartInfo(program, [.. assembly, .. arguments]) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.TrimEnd().Split('\n')[^1]);
    }
}
