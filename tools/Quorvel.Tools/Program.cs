/*
 * Gathers the verbs into one command line, runs the one the arguments name and returns its exit
 * code.
 */
using System.CommandLine;

namespace Quorvel.Tools;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Checks, bakes, plays and measures Quorvel.");
        foreach (var verb in Discovery.InstancesOf<IVerb>())
        {
            root.Add(verb.Describe());
        }

        try
        {
            // With the library's own handler off, a refused data folder reaches the catch below
            // and ends in 2.
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (DataFolderRefusedException refused)
        {
            Console.Error.WriteLine(refused.Message);
            return 2;
        }
    }
}
