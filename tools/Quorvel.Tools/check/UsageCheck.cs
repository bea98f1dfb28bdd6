/*
 * Compares the concrete component, configuration and state behaviour types in the assembly that
 * holds Config with the types that the survey lists as shipped, and reports those left over.
 * Lineage widens the shipped types to their base types, so a type also counts as used when only
 * something derived from it ships. The deliberate table excuses leftovers by simple type name, and
 * is itself checked, so that an entry cannot outlive its reason unnoticed. Data files that
 * ContentData lists as unread are reported last, and the table excuses none of them.
 */
namespace Quorvel.Tools;

/// <summary>Finds rules that no player can meet: components and configurations that no scene leads to, and unread data files.</summary>
internal sealed class UsageCheck : IContentCheck
{
    /// <summary>Types that content leaves out on purpose, each with the reason.</summary>
    private static readonly Dictionary<string, string> deliberate = new()
    {
        ["NavMeshTester"] = "a helper of test scenes, which do not ship",
        ["VFXTestInput"] = "a helper of test scenes, which do not ship",
        ["RelativeAnchorPositionTest"] = "a helper of test scenes, which do not ship",
        ["SerializedStatuses"] = "has no behaviour; whatever reads a bonus is handed it directly",
        ["BaseAbilityAction"] = "a plain form of the action data; every action that ships has a kind of its own",
        ["BaseAbilityData"] = "a plain form of the action data; every action that ships has a kind of its own",
        ["EnemyAbilityData"] = "a plain form of the action data; every action that ships has a kind of its own",
        ["BaseActionData"] = "a plain form of the action data; every action that ships has a kind of its own",
        ["BaseWeaponSettings"] = "a plain form of the action data; every action that ships has a kind of its own",
        ["PlayerAbilityData`1"] = "the character's skills have settings of their own",
        ["PlayerAbilityData"] = "the character's skills have settings of their own",
        ["EnemyMeleeAttackData"] = "the melee enemies' weapons read attack sets",
        ["EnemyMeleeWeaponSettings`2"] = "the melee enemies' weapons read attack sets",
        ["EnemyMeleeWeaponSettings"] = "the melee enemies' weapons read attack sets",
        ["EnemyRangeAttackData"] = "the one ranged enemy has kinds of its own",
        ["EnemyRangeWeaponSettings"] = "the one ranged enemy has kinds of its own",
        ["EnemyAnimationController"] = "for figures without root motion; every enemy feeds its own locomotion blend",
        ["EnemyBaseAttackController"] = "every enemy attack is driven by its animation",
        ["MinerBasicAttackController"] = "every enemy attack is driven by its animation",
        ["IntBonusSO"] = "every value that the compendium raises is a factor, not a whole number",
        ["DoubleIntBonusSO"] = "every value that the compendium raises is a factor, not a whole number",
        ["DoubleFloatBonusSO"] = "every value that the compendium raises is a factor, not a whole number",
        ["TextBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["BruteMovBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["BruteMovDmgBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["BruteMovementAtcSpeedBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["PlayerDmgBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["PlayerMovBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["WeaponDamageBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["WorkerDmgBonusSO"] = "only shows a bonus; every one that ships is really paid",
        ["ResetOpenCompendiumBool"] = "no flag asks for the compendium to open by itself",
        ["CorridorTile"] = "the map adds it as it loads",
        ["EnemiesController"] = "the map adds it as it loads",
        ["LevelNavigation"] = "the map adds it as it loads",
        ["NavPoint"] = "the map adds it as it loads",
        ["VisibilityController"] = "the map adds it as it loads",
        ["PrefabSpawner"] = "lights a template placed under a fixed object; every deck is placed by a map",
        ["CameraRegister"] = "the rules find the camera through CameraHelper",
        ["DontDestroyOnLoad"] = "whatever outlives a scene marks itself",
        ["IdentifiersListSO"] = "a designer's register, which nothing reads in play",
        ["LayerMaskSO"] = "every mask is authored on the component that uses it",
        ["ArmorPoints"] = "armor is shown as a bar",
        ["HoldButton"] = "no screen asks for a held press",
        ["PoolsParent"] = "creates itself on first use",
        ["TutorialAbilities"] = "a full-energy hint that no tutorial level pairs with a step type",
    };

    public bool NeedsEverythingBuilt => true;

    /// <summary>
    /// The unused names are gathered into a list at the call, because two comparisons below read
    /// them. The messages are only put together as the caller enumerates the result.
    /// </summary>
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        // Both sides must hold generic types in the same form for the lookup to match. Lineage
        // sees to that by turning constructed types into their definitions.
        var used = content.ShippedTypes.SelectMany(Lineage).ToHashSet();
        var unused = typeof(Config).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && !used.Contains(type))
            .Where(type => Lineage(type).Any(kind => kind == typeof(Component) || kind == typeof(Config) || kind == typeof(StateBehaviour)))
            .Select(type => type.Name)
            .ToList();

        // The two lists are compared in both directions. Once a scene uses HoldButton, for
        // example, that name drops out of the unused list and its table entry is reported until it
        // is removed. A renamed type gives two messages: the new name as unused and the old one as
        // gone. Names carry no namespace, so one entry covers all types that share it.
        return unused.Except(deliberate.Keys).Select(name => $"No scene or template uses {name}.")
            .Concat(deliberate.Keys.Except(unused).Select(name => $"{name} is listed as deliberately unused, but is used or gone."))
            .Concat(ContentData.UnreadFiles.Select(file => $"Nothing reads data/{file}."));
    }

    /// <summary>
    /// Yields the chain from object down to the type itself; the null base type of object ends the
    /// recursion with an empty sequence. A class derived from a constructed
    /// PlayerAbilityData&lt;T&gt; contributes the open definition, whose name is
    /// PlayerAbilityData`1, since that is the form Assembly.GetTypes returns. Without this step a
    /// generic base in use would look unused.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) =>
        type is null ? [] : Lineage(type.BaseType).Append(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
}
