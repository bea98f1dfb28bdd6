namespace Quorvel.Tests;

/// <summary>
/// The test program: it runs the tests, or, started again by <see cref="Scenario"/>, plays that one scenario. Its own entry,
/// rather than the test framework's, so that the scenario plays in the program proper and not while the tests' assembly
/// is still being set up, which would hold every other thread that touched the tests' code.
/// </summary>
internal static class TestProgram
{
    public static int Main(string[] args)
    {
        if (Scenario.IsAsked)
        {
            return Scenario.PlayAsked();
        }

        // The test platform's server, as dotnet test starts it, or the framework's own console.
        return args.Any(arg => arg is "--server" or "--internal-msbuild-node")
            ? Xunit.MicrosoftTestingPlatform.TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions).GetAwaiter().GetResult()
            : Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(args).GetAwaiter().GetResult();
    }
}
