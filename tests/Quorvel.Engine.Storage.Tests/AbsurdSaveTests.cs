/*
 * Plants one unusable number in a copy of a played game's saves, then starts the game on them and
 * plays a ship. Each case goes through Plant, which overwrites the member, compares the other save
 * files with untouched copies before play, and afterwards checks which file was set aside.
 * AssertSound then reads the planted file as the game left it and holds its numbers to fixed
 * bounds.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

/// <summary>
/// Files that parse but hold numbers the game cannot use: the value falls back with a warning, or the file is kept aside;
/// either way the game starts, a ship is played, and no other file loses anything.
/// </summary>
public class AbsurdSaveTests
{
    private const string Pristine = "pristine";

    /// <summary>
    /// The value is JSON text, so "\"NaN\"" plants a string and "-5" a number. The last column
    /// tells whether the file must be set aside: -1 completed campaigns does that, while 2147483647
    /// total campaigns leaves the file in place.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "Health", "0", false)]
    [InlineData("settings.json", "Health", "-5", false)]
    [InlineData("settings.json", "Health", "\"NaN\"", false)]
    [InlineData("settings.json", "Health", "\"-Infinity\"", false)]
    [InlineData("settings.json", "MaxHealth", "0", false)]
    [InlineData("settings.json", "Ammo", "-2147483648", false)]
    [InlineData("exp-character.json", "EXP", "2147483647", false)]
    [InlineData("exp-weapon-Pickaxe.json", "EXP", "-1", true)]
    [InlineData("campaign-stats.json", "TotalCampaigns", "2147483647", false)]
    [InlineData("campaign-stats.json", "CompletedCampaigns", "-1", true)]
    [InlineData("currency.json", "Catalysts", "-2147483648", false)]
    [InlineData("modules-fuse.json", "StartTimeStamp", "1000000000000000", false)]
    [InlineData("modules-fuse.json", "StartTimeStamp", "9223372036854775807", false)]
    [InlineData("modules-fuse.json", "StartTimeStamp", "-9223372036854775808", false)]
    [InlineData("modules-fuse.json", "FuseTime", "-2147483648", false)]
    public void An_absurd_number_never_reaches_play(string file, string member, string value, bool isSetAside)
        => Plant(file, member, value, isSetAside);

    /// <summary>A class of its own, so that the campaign's cases run beside the other files'.</summary>
    public class InTheCampaign
    {
        /// <summary>
        /// Only the two anchored positions are expected to leave the file in place; the other
        /// members cause the whole campaign to be set aside.
        /// </summary>
        [Theory]
        [InlineData("campaign.json", "RawInfectionRate", "\"NaN\"", true)]
        [InlineData("campaign.json", "AddedInfectionRate", "\"Infinity\"", true)]
        [InlineData("campaign.json", "EntryInfectionRate", "\"-Infinity\"", true)]
        [InlineData("campaign.json", "_anchoredXPosition", "\"NaN\"", false)]
        [InlineData("campaign.json", "_anchoredYPosition", "1e30", false)]
        [InlineData("campaign.json", "Rooms", "0", true)]
        [InlineData("campaign.json", "Rooms", "-4", true)]
        [InlineData("campaign.json", "Rooms", "2147483647", true)]
        [InlineData("campaign.json", "Enemies1", "2147483647", true)]
        [InlineData("campaign.json", "Layers", "2147483647", true)]
        public void An_absurd_number_never_reaches_play(string file, string member, string value, bool isSetAside)
            => Plant(file, member, value, isSetAside);
    }

    private static void Plant(string file, string member, string value, bool isSetAside)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder[Pristine]);
        // Each save is copied twice: once where the game will load and rewrite it, once into a
        // subfolder as the text to compare with.
        foreach (var saved in Directory.GetFiles(DamagedSaves.Played.Value.Path, "*.json"))
        {
            File.Copy(saved, folder[Path.GetFileName(saved)]);
            File.Copy(saved, Path.Combine(folder[Pristine], Path.GetFileName(saved)));
        }

        var document = JsonNode.Parse(File.ReadAllText(folder[file]))!;
        // Without this check a renamed member would plant nothing and the case would pass without
        // testing anything.
        Assert.True(SetEverywhere(document, member, JsonNode.Parse(value)!), $"{file} holds no {member}.");
        var planted = document.ToJsonString();
        File.WriteAllText(folder[file], planted);

        Scenario.Run(file, static (game, file) =>
        {
            // This runs before the ship is played, since playing rewrites saves. When the campaign
            // is the planted file, campaign-stats.json is left out of the comparison.
            foreach (var other in DamagedSaves.Files.Where(name => name != file && !(name == "campaign-stats.json" && file == "campaign.json")))
            {
                var before = File.ReadAllText(Path.Combine(Application.DataFolder, Pristine, other));
                Assert.True(before == File.ReadAllText(SaveFiles.PathOf(other)), $"{other} changed.");
            }

            Voyage.PlayAShip(game);
            LookAtTheFusion(game);
        }, folder);

        var aside = Directory.GetFiles(folder.Path, "*.corrupt");
        // The search covers the top folder and must find exactly the planted file's copy, or
        // nothing, so a second file set aside also fails the case.
        Assert.Equal(isSetAside ? [folder[file] + ".corrupt"] : [], aside);
        // The file set aside must still hold the planted text, not a repaired version.
        Assert.All(aside, kept => Assert.Equal(planted, File.ReadAllText(kept)));
        AssertSound(folder, file, member);
    }

    /// <summary>What the game keeps after playing on is all within bounds.</summary>
    private static void AssertSound(TemporaryFolder folder, string file, string member)
    {
        // A file set aside may be written anew only when there is something to write.
        if (!File.Exists(folder[file]))
        {
            return;
        }

        var saved = JsonNode.Parse(File.ReadAllText(folder[file]))!;
        switch (file)
        {
            case "settings.json":
                // Both settings are checked in each settings case, whichever member was planted.
                // Health must be at least 1, so a fallback to 0 would fail too.
                var health = saved["Floats"]!["Health"]!.GetValue<float>();
                Assert.True(float.IsFinite(health) && health >= 1, $"The salvager left the ship with {health} health.");
                Assert.InRange(saved["Integers"]!["Ammo"]!.GetValue<int>(), 0, 1000);
                break;
            case "campaign.json":
                // Looks only at the planted member, wherever it occurs. Numbers turns the strings
                // "NaN" and "Infinity" into NaN, so they fail the finite check instead of being
                // passed over.
                Assert.All(Numbers(saved, member), number => Assert.True(double.IsFinite(number) && Math.Abs(number) < 1e5, $"{member} {number}"));
                break;
            case "exp-character.json" or "exp-weapon-Pickaxe.json" or "campaign-stats.json" or "currency.json":
                // With no member named, Numbers gathers the whole file, so damage that spread to a
                // neighbouring field is caught as well.
                Assert.All(Numbers(saved), number => Assert.InRange(number, 0, int.MaxValue));
                break;
            case "modules-fuse.json":
                Assert.InRange(saved["FuseTime"]!.GetValue<int>(), 0, int.MaxValue);
                // The upper bound is the last second a DateTimeOffset can hold, 253402300799. The
                // planted 1000000000000000 lies beyond it.
                Assert.InRange(saved["StartTimeStamp"]!.GetValue<long>(), 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
                break;
        }
    }

    /// <summary>The Fuse tab shows what is left of the running fusion, or that it is done.</summary>
    private static void LookAtTheFusion(GameDriver game)
    {
        game.PassPrompts();
        game.OpenEquipment();
        game.ClickAndSettle("Change modules", "Fuse");
        game.RunFor(seconds: 1);
        // Times from 00:00:00 to 00:10:59 pass, so 00:07:30 is accepted and 00:11:00 is not. The
        // label is looked up only when there is no Collect button.
        Assert.True(
            game.TryFindButton("Collect") != null || (game.FindLabel("Time left").Text is var left && System.Text.RegularExpressions.Regex.IsMatch(left, @"^00:(0\d|10):\d\d$")),
            "The fusion shows neither its time left nor its end.");
    }

    /// <summary>
    /// Overwrites the member at every depth and returns whether it was found at all. For Rooms,
    /// {"Rooms":3,"Next":[{"Rooms":5}]} has both numbers replaced.
    /// </summary>
    private static bool SetEverywhere(JsonNode node, string member, JsonNode value)
    {
        var found = false;
        switch (node)
        {
            case JsonObject record:
                // The keys are copied to a list first, because the loop assigns to the record it
                // would otherwise be enumerating.
                foreach (var key in record.Select(entry => entry.Key).ToList())
                {
                    if (key == member)
                    {
                        // A JsonNode can have only one parent, so each place needs its own clone;
                        // reusing the node would throw at the second match.
                        record[key] = value.DeepClone();
                        found = true;
                    }
                    else if (record[key] is { } inner)
                    {
                        found |= SetEverywhere(inner, member, value);
                    }
                }

                break;
            case JsonArray list:
                // A JSON null in an array is a null reference here, and OfType skips it.
                foreach (var item in list.OfType<JsonNode>())
                {
                    found |= SetEverywhere(item, member, value);
                }

                break;
        }

        return found;
    }

    /// <summary>Every number in the document, or only those of one member.</summary>
    private static IEnumerable<double> Numbers(JsonNode? node, string? member = null) => node switch
    {
        JsonObject record => record.SelectMany(entry => entry.Key == member ? Numbers(entry.Value) : Numbers(entry.Value, member)),
        JsonArray list => list.SelectMany(item => Numbers(item, member)),
        JsonValue when member is not null => [],
        JsonValue text when text.GetValueKind() == System.Text.Json.JsonValueKind.String =>
            text.GetValue<string>() is "NaN" or "Infinity" or "-Infinity" ? [double.NaN] : [],
        JsonValue number when number.GetValueKind() == System.Text.Json.JsonValueKind.Number => [number.GetValue<double>()],
        _ => [],
    };
}
