/*
 * Brings the lightmap folder in line with the decks: Run finds the content folder, starts a game
 * over a temporary data folder, turns each deck into a BakeScene, bakes those that are due and
 * then deletes the pictures that match none. A scene's file name carries a hash of its inputs, so
 * a file's presence alone marks it as up to date. Errors the game logs do not stop the bake, but
 * they hold back the deletion and make the exit code 1.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Bakes the lightmaps that are missing or stale into the content's source folder, and removes those of no deck.</summary>
internal sealed class BakeVerb : IVerb
{
    public Command Describe()
    {
        var everything = new Option<bool>("--all") { Description = "Bake the lightmaps that are up to date too." };
        var command =
            new Command("bake", "Bakes the lightmaps of the rooms and corridor tiles. Build again to ship them.") { everything };
        command.SetAction(given => Run(given.GetValue(everything)));
        return command;
    }

    private static int Run(bool everything)
    {
        if (FindContent(new DirectoryInfo(AppContext.BaseDirectory)) is not { } content)
        {
            Report.Progress("The tools have to run from inside the source tree to bake into it.");
            return Report.Finish(new { templates = 0 }, isSound: false);
        }

        using var data = new TemporaryFolder();
        var game = new GameDriver(data.Path, seed: 1) { StopsOnError = false };
        _ = new ContentSurvey(game);
        var folder = Directory.CreateDirectory(Path.Combine(content, BakedDeck.Folder));
        // Decks with the same name and the same inputs come to one file name, so they are baked
        // once.
        var scenes = BakedDeck.All.Select(deck => new BakeScene(deck)).DistinctBy(scene => scene.FileName).ToList();
        var due = scenes.FindAll(scene => everything || !File.Exists(Path.Combine(folder.FullName, scene.FileName)));
        foreach (var scene in due)
        {
            var lightmap = new LightBaker(scene).Bake();
            File.WriteAllBytes(
                Path.Combine(folder.FullName, scene.FileName), Png.Encode(lightmap.Width, lightmap.Height, lightmap.Pixels));
            Report.Progress($"{scene.FileName} {lightmap.Width}x{lightmap.Height}");
        }

        // Content that failed to load may have left decks out, whose lightmaps are still wanted.
        foreach (var file in game.Errors.Count == 0 ? folder.GetFiles("*.png") : [])
        {
            // A changed deck has a new file name, so its old lightmap goes here too.
            if (!scenes.Exists(scene => scene.FileName == file.Name))
            {
                file.Delete();
            }
        }
        return Report.Finish(
            new { templates = scenes.Count, baked = due.Count, errorsLogged = game.Errors.Count }, game.Errors.Count == 0);
    }

    /// <summary>
    /// Climbs from the given folder through its parents, and gives null once none is left.
    /// </summary>
    private static string? FindContent(DirectoryInfo? folder) =>
        folder == null ? null
        : Path.Combine(folder.FullName, "src", "Quorvel.Content") is var content && Directory.Exists(content) ? content
        : FindContent(folder.Parent);
}
