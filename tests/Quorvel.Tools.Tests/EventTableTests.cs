/*
 * Holds the events table of ARCHITECTURE.md against the C# sources under src and tools, all read
 * as plain text. For each row it gathers the classes whose text subscribes with += to one of the
 * row's events, then compares that set with the classes quoted in the third column. Differences
 * are collected over all rows and asserted once at the end, so a single run shows every stale row.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Tests;

/// <summary>The table of the level's events in ARCHITECTURE.md, held against the code so that it cannot go stale.</summary>
public partial class EventTableTests
{
    [Fact]
    public void Each_event_of_the_table_names_every_class_that_listens_to_it_and_no_other()
    {
        // Climbs from the folder of the test binaries to the first one that holds ARCHITECTURE.md.
        // The parent of a drive's root is null, which ends the climb with an exception.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "ARCHITECTURE.md")))
        {
            root = root.Parent ?? throw new FileNotFoundException("ARCHITECTURE.md is above no folder of the tests.");
        }

        // The class is the file name up to its first dot, so MapConfig.Units.cs counts as
        // MapConfig and the files of a partial class give one name.
        var sources = new[] { "src", "tools" }.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root.FullName, folder), "*.cs",
            SearchOption.AllDirectories)).Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}",
            StringComparison.Ordinal)).Select(file => (Class: Path.GetFileName(file).Split('.')[0], Text: File.ReadAllText(file))).ToList();
        var document = File.ReadAllText(Path.Combine(root.FullName, "ARCHITECTURE.md"));
        // The heading must be there and another second-level heading must follow the table, since
        // a search that finds nothing gives -1, which is no valid end of a range.
        var table = document[document.IndexOf("## The level's events", StringComparison.Ordinal)..];
        var rows = table[..table.IndexOf("\n## ", StringComparison.Ordinal)].Split('\n').Where(line => line.StartsWith("| `", StringComparison.Ordinal));

        var stale = new List<string>();
        foreach (var columns in rows.Select(row => row.Trim('|').Split('|')))
        {
            // One cell may quote several events, but the owner is read from the first alone, so
            // the events of a row must share it.
            var events = Quoted().Matches(columns[0]).Select(match => match.Groups[1].Value).ToList();
            var owner = events[0].Split('.')[0];
            var listeners = sources.Where(source => events.Exists(name => Joins(source, owner, name.Split('.')[^1])))
                .Select(source => source.Class).ToHashSet();
            var listed = Quoted().Matches(columns[2]).Select(match => match.Groups[1].Value).ToHashSet();
            if (!listed.SetEquals(listeners))
            {
                stale.Add($"{string.Join(", ", events)}: listed but not listening {string.Join(", ", listed.Except(listeners))}; "
                    + $"listening but not listed {string.Join(", ", listeners.Except(listed))}");
            }
        }

        Assert.True(stale.Count == 0, string.Join('\n', stale));
    }

    /// <summary>Whether the file joins the event: by the owner's name, or by the event's own inside the owner's files.</summary>
    private static bool Joins((string Class, string Text) source, string owner, string name) =>
        source.Text.Contains($"{owner}.{name} +=", StringComparison.Ordinal)
        || (source.Class == owner && Regex.IsMatch(source.Text, $@"(?<![.\w]){name} \+="));

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();
}
