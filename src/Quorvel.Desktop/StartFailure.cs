namespace Quorvel.Desktop;

/// <summary>A reason why the game cannot run here, which the player reads as one line.</summary>
public sealed class StartFailure(string message) : Exception(message)
{
    public const int ExitCode = 2;

    public int Report()
    {
        Console.Error.WriteLine($"Quorvel: {Message}");
        return ExitCode;
    }
}
