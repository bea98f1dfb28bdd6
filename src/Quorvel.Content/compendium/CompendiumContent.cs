/*
 * Turns the JSON designs of categories, entries and trivia into the data objects behind the
 * compendium. The first read of Book pulls in Designs, which loads the files and checks their ids,
 * and then builds every category, entry, condition and bonus. Both results are kept, and
 * CompendiumModels works from the same Designs, so an entry and its model agree on the id. A
 * reused id throws when Designs is read and a bad bonus when Book is; nothing is kept then, so the
 * next read tries again.
 */
namespace Quorvel.Content;

/// <summary>The compendium's entries, tied to the counters that play raises and the bonuses that play reads.</summary>
public static class CompendiumContent
{
    /// <summary>
    /// The order is the order of the categories in the book. Each name is both a file name and part
    /// of the key under which the category's expanded state is stored, so renaming one also changes
    /// that key.
    /// </summary>
    private static readonly string[] CategoryFiles = ["enemies", "weapons", "field-notes"];

    public static CompendiumDataSO Book => field ??= new CompendiumDataSO
    {
        Name = "Compendium",
        SelectedEntryIdentifier = new StringDataSO { dataKey = "Compendium_SelectedEntry" },
        Categories = [.. Designs.Select(BuildCategory)],
    };

    internal static CategoryDesign[] Designs => field ??= WithOwnIds(Written());

    /// <summary>The categories as their files give them, in order.</summary>
    internal static IEnumerable<(string File, CategoryDesign Category)> Written() =>
        CategoryFiles.Select(file => $"compendium/{file}.json").Select(file => (file, ContentData.Read<CategoryDesign>(file)));

    /// <summary>An entry that has an earlier one's id.</summary>
    internal static InvalidDataException Reused(string file, EntryDesign entry, EntryDesign owner) =>
        new($"{file}: {Subject(entry)}: id: '{entry.Id}' is {Subject(owner)}'s already, and its claims are saved under it.");

    /// <summary>What an entry is about, as a message names it.</summary>
    private static string Subject(EntryDesign entry) => entry.Enemy?.ToString() ?? entry.Weapon?.ToString() ?? entry.Name;

    /// <summary>An entry's claims are saved under its id, so an id that comes again would share the first one's.</summary>
    private static CategoryDesign[] WithOwnIds(IEnumerable<(string File, CategoryDesign Category)> written)
    {
        // One dictionary spans all categories, so an id must be unique in the whole compendium.
        // Case counts: "Gun" and "gun" would be two ids.
        var owners = new Dictionary<string, EntryDesign>();
        var categories = new List<CategoryDesign>();
        foreach (var (file, category) in written)
        {
            foreach (var entry in category.Entries)
            {
                // A failed TryAdd leaves the first entry in place, so the lookup below names the
                // earlier owner.
                if (!owners.TryAdd(entry.Id, entry))
                {
                    throw Reused(file, entry, owners[entry.Id]);
                }
            }

            categories.Add(category);
        }

        return [.. categories];
    }

    private static Dictionary<BonusKind, string> BonusTexts => field ??=
        ContentData.Read<Dictionary<BonusKind, string>>("compendium/bonuses.json");

    /// <summary>
    /// The index also picks the file name, so Designs must keep the order and length of
    /// CategoryFiles. Only category 0 starts expanded.
    /// </summary>
    private static CategoryData BuildCategory(CategoryDesign category, int index) => new(
        category.Name,
        Icons.Named(category.Icon),
        new BoolDataSO { dataKey = $"Compendium_Expanded_{CategoryFiles[index]}", defaultValue = index == 0 },
        [.. category.Entries.Select(BuildEntry)]);

    /// <summary>
    /// Trivia, UnlockConditions and Bonuses run in parallel: position i in each comes from the same
    /// piece of trivia, so none of them may be filtered or sorted alone.
    /// </summary>
    private static EntryData BuildEntry(EntryDesign entry) => new()
    {
        Name = entry.Name,
        Identifier = entry.Id,
        ClaimedTriviaCountIdentifier = $"Compendium_Claimed_{entry.Id}",
        Type = entry.Type,
        Description = entry.Description,
        PreviewIdentifier = entry.Id,
        PreviewIs3d = CompendiumModels.Has(entry),
        PreviewImage = CompendiumArt.Mold,
        Trivia = [.. entry.Trivia.Select(trivia => trivia.Text)],
        UnlockConditions = [.. entry.Trivia.Select(trivia => BuildCondition(entry, trivia.Count))],
        Bonuses = [.. entry.Trivia.Select(trivia => new Bonuses([.. trivia.Bonuses.Select(bonus => BuildBonus(entry, bonus.Key, bonus.Value))]))],
    };

    private static CounterCondition BuildCondition(EntryDesign entry, int count)
    {
        // The enemy is tested first, so it wins if an entry names a weapon too. All trivia of an
        // entry follow the same counter and differ only in the count to reach.
        CounterCondition condition = entry switch
        {
            { Enemy: { } enemy } => new UnitKillCondition { CurrentCountTracker = CombatValues.Kills(enemy) },
            { Weapon: { } weapon } => new WeaponKillConditionSO { CurrentCountTracker = CombatValues.Kills(weapon) },
            _ => new PlaceholderConditionSO { CurrentCountTracker = new IntDataSO { dataKey = EnemiesController.LevelsClearedKey } },
        };
        (condition.Count, condition.DisplayText) = (count, entry.Task + ": <b>{0} / {1}</b>");
        // {0} and {1} are still literal in the text here, as it is joined and not interpolated.
        return condition;
    }

    /// <summary>
    /// A bonus of 15 percent gives a Value of 15 and an AdditiveValue of 0.15. A kind without a
    /// text in bonuses.json throws, and so does a weapon kind on an entry that has no weapon.
    /// </summary>
    private static FloatBonusSO BuildBonus(EntryDesign entry, BonusKind kind, float percent) => new()
    {
        DisplayText = BonusTexts[kind].Replace("{weapon}", entry.Name),
        Value = percent,
        AdditiveValue = percent / 100,

        // Every melee weapon carries the electric adaptation, so its factors reach them all.
        AppliedData = (kind, entry.Weapon) switch
        {
            (BonusKind.MeleeDamage, _) => CombatValues.ElectricDamage,
            (BonusKind.MeleeSpeed, _) => CombatValues.ElectricSpeed,
            (BonusKind.Movement, _) => CombatValues.MovementBonus,
            (BonusKind.CriticalStrike, _) => CombatValues.CriticalStrike,
            (BonusKind.WeaponDamage, { } weapon) => CombatValues.WeaponDamage(weapon),
            (BonusKind.WeaponSpeed, { } weapon) => CombatValues.WeaponSpeed(weapon),
            _ => throw new InvalidDataException($"compendium: {entry.Id}: {kind} needs a weapon."),
        },
    };
}
