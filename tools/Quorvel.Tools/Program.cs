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

        return root.Parse(arguments).Invoke();
    }
}
