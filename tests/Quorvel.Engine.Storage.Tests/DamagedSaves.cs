using System.Text;
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

/// <summary>
/// Every file the game keeps, damaged in every way a crash, a full disk or a meddling player can: the game starts, a ship
/// can be boarded and cleared, an unusable file is kept aside as it was, and no other file loses anything. A class for each
/// damage, so that the damages run side by side, and a case for each file; the damages that leave a file unreadable and
/// those that leave it readable but strange are in test projects of their own.
/// </summary>
public abstract class DamagedSaveTests(DamagedSaves.Damage damage)
{
    [Theory]
    [MemberData(nameof(DamagedSaves.EachFile), MemberType = typeof(DamagedSaves))]
    public void A_damaged_file_is_kept_aside_and_the_game_plays_on(string file) => DamagedSaves.PlayWith(file, damage);
}

/// <summary>The files the game keeps, a game with all of them written, and the ways to damage them.</summary>
public static class DamagedSaves
{
    public enum Damage
    {
        Empty,
        CutShort,
        RandomBytes,
        Null,
        WrongShape,
        UnknownValues,
        UnknownKeys,
    }

    private const string Pristine = "pristine";

    public static readonly string[] Files =
    [
        "campaign.json", "campaign-stats.json", "Signals.json", "exp-character.json", "exp-weapon-Pickaxe.json", "modules.json",
        "Pickaxe-modules.json", "modules-fuse.json", "currency.json", "Skins.json", "ads-manager.json",
        "interstitial-successful-node-decider.json", "RateUsPopup.json", "IDFAPopup.json", "settings.json",
    ];

    /// <summary>A game with every file written, to damage copies of.</summary>
    internal static readonly Lazy<TemporaryFolder> Played = new(Play);

    public static TheoryData<string> EachFile => [.. Files];

    public static void PlayWith(string file, Damage damage)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder[Pristine]);
        foreach (var saved in Directory.GetFiles(Played.Value.Path, "*.json"))
        {
            File.Copy(saved, folder[Path.GetFileName(saved)]);
            File.Copy(saved, Path.Combine(folder[Pristine], Path.GetFileName(saved)));
        }

        var damaged = Wreck(File.ReadAllBytes(folder[file]), damage);
        File.WriteAllBytes(folder[file], damaged);

        Scenario.Run(file, static (game, file) =>
        {
            // Straight after the start, before play has a say, nothing else has lost a thing. A campaign that had to be
            // set aside is replaced by a new one, which the statistics count; one that could still be read is not.
            foreach (var other in Files.Where(name => name != file))
            {
                var before = File.ReadAllText(Path.Combine(Application.DataFolder, Pristine, other));
                var after = File.ReadAllText(SaveFiles.PathOf(other));
                if (other == "campaign-stats.json" && file == "campaign.json" && File.Exists(SaveFiles.PathOf(file) + ".corrupt"))
                {
                    var counted = JsonNode.Parse(before)!;
                    counted["TotalCampaigns"] = counted["TotalCampaigns"]!.GetValue<int>() + 1;
                    before = counted.ToJsonString();
                }

                Assert.True(before == after, $"{other} changed from {before} to {after}");
            }

            Voyage.PlayAShip(game);
        }, folder);

        var aside = Directory.GetFiles(folder.Path, "*.corrupt");
        if (damage is not (Damage.UnknownValues or Damage.UnknownKeys))
        {
            Assert.Single(aside);
        }

        Assert.All(aside, kept => Assert.Equal(folder[file] + ".corrupt", kept));
        Assert.All(aside, kept => Assert.Equal(damaged, File.ReadAllBytes(kept)));
    }

    private static byte[] Wreck(byte[] good, Damage damage) => damage switch
    {
        Damage.Empty => [],
        Damage.CutShort => good[..(good.Length / 2)],
        Damage.RandomBytes => RandomBytes(good.Length),
        Damage.Null => "null"u8.ToArray(),
        Damage.WrongShape => Encoding.UTF8.GetBytes(Reshaped(JsonNode.Parse(good)!).ToJsonString()),
        Damage.UnknownValues => Encoding.UTF8.GetBytes(Unheard(JsonNode.Parse(good))!.ToJsonString()),
        Damage.UnknownKeys => Encoding.UTF8.GetBytes(WithUnheardKeys(JsonNode.Parse(good))!.ToJsonString()),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[Math.Max(length, 16)];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Every value under the top swaps kind: a number for a text, a list for a record.</summary>
    private static JsonNode Reshaped(JsonNode top) => top switch
    {
        JsonObject record => new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, Swapped(member.Value)))),
        JsonArray list => new JsonObject(list.Select((item, index) => KeyValuePair.Create($"{index}", Swapped(item)))),
        _ => new JsonArray(),
    };

    private static JsonNode? Swapped(JsonNode? value) => value switch
    {
        JsonObject => new JsonArray(1, 2),
        JsonArray => new JsonObject { ["x"] = 1 },
        JsonValue number when number.GetValueKind() == System.Text.Json.JsonValueKind.Number => JsonValue.Create("seven"),
        null => new JsonObject(),
        _ => JsonValue.Create(7),
    };

    /// <summary>Every number and text becomes one the game never wrote: kinds, ids, names and counts out of every range.</summary>
    private static JsonNode? Unheard(JsonNode? value) => value switch
    {
        JsonObject record => new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, Unheard(member.Value)))),
        JsonArray list => new JsonArray([.. list.Select(Unheard)]),
        JsonValue number when number.GetValueKind() == System.Text.Json.JsonValueKind.Number => JsonValue.Create(987654),
        JsonValue text when text.GetValueKind() == System.Text.Json.JsonValueKind.String => JsonValue.Create("unheard-of"),
        _ => value?.DeepClone(),
    };

    /// <summary>
    /// Every record gains a member the game never wrote, holding a copy of its first one: where a record is a table keyed by
    /// kinds or ids (currencies, skin parts, ad placements, settings), that is an entry of a kind the game does not know.
    /// </summary>
    private static JsonNode? WithUnheardKeys(JsonNode? value) => value switch
    {
        JsonObject record => new JsonObject(record
            .Select(member => KeyValuePair.Create(member.Key, WithUnheardKeys(member.Value)))
            .Concat(record.Take(1).Select(first => KeyValuePair.Create("unheard-of", WithUnheardKeys(first.Value))))),
        JsonArray list => new JsonArray([.. list.Select(WithUnheardKeys)]),
        _ => value?.DeepClone(),
    };

    /// <summary>A game with every file written: a ship cleared, loot taken, a module slotted, a fusion running.</summary>
    private static TemporaryFolder Play()
    {
        var folder = new TemporaryFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        Scenario.Run(static game =>
        {
            Voyage.PlayAShip(game);
            CurrencyManager.Instance.AddCurrency(CurrencyType.Catalysts, 6);
            ModuleInventory.Instance.AddModule(ModuleType.Cooldown, tier: 1, amount: 3);
            InventoryManager.Instance.CurrentWeapon.Modules.SetModule(1, new WeaponModule(ModuleType.MeleeDamage, 2));
            ModuleInventory.Instance.Fuser.StartFuse(new ModuleFuseAction { FromTier = 1, ToTier = 2, FuseTime = 600 });
            game.RunFor(seconds: 1);
        }, folder);
        var missing = Files.Where(file => !File.Exists(folder[file]));
        Assert.Empty(missing);
        return folder;
    }
}
