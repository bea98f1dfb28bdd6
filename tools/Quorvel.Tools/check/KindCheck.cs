using System.Text.Json;

namespace Quorvel.Tools;

/// <summary>Names each piece that a weapon or an enemy kind lacks, kind by kind, so that a new one is finished by reading the list.</summary>
internal sealed class KindCheck : IContentCheck
{
    private const string Kind = "kind";

    /// <summary>
    /// What every weapon is made of, and where it goes. A piece is missing when its test fails or throws; the pieces of its class
    /// are judged once it has one, and the rest whatever it lacks, so that a bare new type is given its whole list at once.
    /// </summary>
    internal static readonly Piece<WeaponType>[] WeaponPieces =
    [
        new(Kind, "a class in weapons/kinds that is an IWeaponKind", HasWeaponKind),
        new("model", "its kind's Model", type => WeaponModels.MeshOf(type).Triangles.Length > 0, Kind),
        new("moves", "its kind's Moves", type => MoveSets.Of(type).Swings.Count > 0, Kind),
        new("icon", "its kind's Icon, named after it", type => Icons.Of(type).Name == type.ToString(), Kind),
        new("swing voice", "its kind's SwingVoice", type => WeaponKinds.Of(type).SwingVoice(0.2f, 0.5f).Seconds > 0, Kind),
        new("data", "weapons/melee.json, with a damage for each step of its combos", type => (HasWeaponKind(type)
            ? MeleeWeapons.TuningOf(type) : ContentData.Read<MeleeTuning>("weapons/melee.json", $"weapons/{type}")).Damage.Length > 0),
        new("compendium entry", "compendium/weapons.json, under an id of its own", type => HasOwnEntry(entry => entry.Weapon == type)),
        new("preview placement", "weaponPlacements in screens/equipment.json", type => WeaponBench.Placements.ContainsKey(type)),
        new("reward", "campaign/rewards.json, or the starting weapons of player/inventory.json",
            type => CampaignContent.RewardRows.Any(row => row.Weapon == type) || InventoryContent.StartingWeapons.Contains(type)),
    ];

    private const string Data = "data";

    /// <summary>The first template of each type, from the kinds that build; filled as the check begins.</summary>
    private static readonly Dictionary<EnemyType, (BaseEnemy Template, IEnemyKind Kind)> builtKinds = [];

    /// <summary>How many kinds' templates do not build, and how many build a type that an earlier kind builds too.</summary>
    private static int failedKinds, strayKinds;

    /// <summary>
    /// What every enemy type is made of: its data, its kind and what its template holds, then what the shared tables hold for
    /// it. Each is judged whatever else the type lacks, so that a bare new type is given its whole list at once, but for what
    /// cannot be told: the pieces of a template that is not there, or which type a kind is that does not build or builds another's.
    /// </summary>
    internal static readonly Piece<EnemyType>[] EnemyPieces =
    [
        new(Data, "a unit section naming it in enemies/KIND.json", type => EnemyData().Contains(type)),
        new(Kind, "an IEnemyKind in its folder under characters/enemies whose Figures build it, each with a figure and a voice",
            type => builtKinds.ContainsKey(type) || (KindUnknown(type) ? throw new HeldBack() : false)),
        new("figure", "its template's FigureModel", type => Template(type).SceneObject.GetComponentsInChildren<SkinnedRenderer>()
            is { Length: > 0 } shown && Array.TrueForAll(shown, renderer => renderer.Mesh is { Triangles.Length: > 0 }), Kind),
        new("voice", "its template's AddVoice", type => Template(type).SceneObject.GetComponent<EnemyAudio>() is { deathClip: not null }, Kind),
        new("compendium entry", "compendium/enemies.json, under an id of its own", type => HasOwnEntry(entry => entry.Enemy == type)),
        new("experience", "its row in campaign/experience-weapon.json, with \"enemy\" naming it and \"source\" an EXPSource value of its own",
            type => ExperienceRows().Any(row => row.Enemy == type)),
        new("experience source", "an EXPSource value that its experience row names and no earlier row does", OwnsItsSource),
        new(MapConfiguration, "its field and its row among the special kinds in MapConfig, set by its kind's AddTo",
            type => PlacementOf(type) switch { Placement.Missing => false, Placement.Undecided => throw new HeldBack(), _ => true }),
        new("special index", "an index in its row among the special kinds in MapConfig that no earlier row has: an objective asks for it by that",
            OwnsItsIndex, MapConfiguration),
        new("spawn weight", "its weight in a pick, 1 to 100, under specialEnemies in ship/map.json, named after its field in MapConfig",
            HasSpawnWeight),
    ];

    private const string MapConfiguration = "map configuration";

    /// <summary>What the map's configuration can place; null when it does not build, which is one fault of its own.</summary>
    private static List<BaseEnemy>? mapTemplates;

    /// <summary>Where a type stands in the map's configuration.</summary>
    private enum Placement
    {
        /// <summary>The configuration does not build, which is reported once for all.</summary>
        Unbuilt,

        /// <summary>It holds a template of the type.</summary>
        Placed,

        /// <summary>It holds none.</summary>
        Missing,

        /// <summary>It holds none, but the type's kind is unknown, or missing while a row is unset that its AddTo would set.</summary>
        Undecided,
    }

    private static Placement PlacementOf(EnemyType type) => mapTemplates switch
    {
        null => Placement.Unbuilt,
        var placed when placed.Exists(enemy => enemy.EnemyType == type) => Placement.Placed,
        _ when KindUnknown(type) || (!builtKinds.ContainsKey(type) && SpecialRows.Any(IsUnset)) => Placement.Undecided,
        _ => Placement.Missing,
    };

    private static bool IsUnset((BaseEnemy[] Figures, int Weight, int Index) row) =>
        row.Figures.Length == 0 || Array.Exists(row.Figures, figure => figure.IsNone());

    /// <summary>
    /// Whether the type may be one that a kind builds but not as itself: a kind does not build, or a type without data is
    /// stood in for by another's, which then has two kinds.
    /// </summary>
    private static bool KindUnknown(EnemyType type) =>
        !builtKinds.ContainsKey(type) && (failedKinds > 0 || (strayKinds > 0 && !EnemyData().Contains(type)));

    /// <summary>A placed type of a special kind needs its weight; a type with neither kind nor row needs one to come.</summary>
    private static bool HasSpawnWeight(EnemyType type) => PlacementOf(type) switch
    {
        Placement.Placed => MapContent.Catalogue.WeightOf(type) is null or (>= 1 and <= 100),
        Placement.Missing when !builtKinds.ContainsKey(type) => false,
        Placement.Unbuilt => true,
        _ => throw new HeldBack(),
    };

    /// <summary>An objective asks for a special kind by its index, and the first row with that index answers it.</summary>
    private static bool OwnsItsIndex(EnemyType type)
    {
        if (PlacementOf(type) is not Placement.Placed)
        {
            return true;
        }

        var rows = SpecialRows;
        var own = Array.FindIndex(rows, row => Array.Exists(row.Figures, figure => figure.Exists() && figure.EnemyType == type));
        var first = own < 0 ? own : Array.FindIndex(rows, row => row.Index == rows[own].Index);
        return first == own ? true : throw new InvalidDataException(
            $"Game/level/map/MapConfig.Units.cs: SpecialKinds: index {rows[own].Index} is {TypesIn(rows[first])}'s already");
    }

    private static string TypesIn((BaseEnemy[] Figures, int Weight, int Index) row) =>
        string.Join(" and ", row.Figures.Where(figure => figure.Exists()).Select(figure => figure.EnemyType).Distinct());

    /// <summary>The map's special kinds, in place of the configuration's: a test may take a row away or give two rows one index.</summary>
    internal static (BaseEnemy[] Figures, int Weight, int Index)[]? SpecialKinds { get; set; }

    private static (BaseEnemy[] Figures, int Weight, int Index)[] SpecialRows => SpecialKinds ?? MapContent.Catalogue.SpecialKinds;

    private static bool HasWeaponKind(WeaponType type) => WeaponKinds.All.Any(kind => kind.Type == type);

    /// <summary>Its entry, whose id no earlier entry has; the game's own reading names any id used twice.</summary>
    private static bool HasOwnEntry(Func<EntryDesign, bool> about)
    {
        var entries = CompendiumContent.Written().SelectMany(written => written.Category.Entries.Select(entry => (written.File, entry))).ToList();
        var own = entries.FindIndex(row => about(row.entry));
        var first = own < 0 ? own : entries.FindIndex(row => row.entry.Id == entries[own].entry.Id);
        return own < 0 ? false : first == own ? true : throw CompendiumContent.Reused(entries[own].File, entries[own].entry, entries[first].entry);
    }

    public IEnumerable<string> Problems(ContentSurvey content) => Problems();

    internal static List<string> Problems()
    {
        var problems = BuildEnemyKinds();
        try
        {
            mapTemplates = [.. MapContent.Catalogue.Placeable.Where(enemy => enemy is not null)];
        }
        catch (Exception exception)
        {
            // A kind that does not build is reported already, and takes the map's configuration down with it.
            mapTemplates = null;
            if (failedKinds == 0)
            {
                problems.Add($"The map's configuration does not build, so where enemies are placed is unknown: {exception.GetType().Name}");
            }
        }

        return [.. problems, .. ProblemsOf("Weapon", WeaponPieces), .. ProblemsOf("Enemy", EnemyPieces)];
    }

    /// <summary>Builds each kind apart, so that one that throws is one problem and the others are still checked.</summary>
    private static List<string> BuildEnemyKinds()
    {
        builtKinds.Clear();
        (failedKinds, strayKinds) = (0, 0);
        var problems = new List<string>();
        var shared = new HashSet<EnemyType>();
        foreach (var kind in EnemyKinds.All)
        {
            try
            {
                foreach (var figure in kind.Figures.Concat(kind.Roused))
                {
                    if (builtKinds.TryGetValue(figure.EnemyType, out var other) && other.Kind != kind && shared.Add(figure.EnemyType))
                    {
                        strayKinds++;
                        problems.Add($"Enemy {figure.EnemyType} is built by both {Name(other.Kind)} and {Name(kind)}: "
                            + "each kind's data names its own types.");
                    }

                    builtKinds.TryAdd(figure.EnemyType, (figure, kind));
                }
            }
            catch (Exception exception)
            {
                failedKinds++;
                problems.Add($"Enemy kind {Name(kind)} does not build: {exception.GetType().Name}: {exception.Message.TrimEnd('.')}.");
            }
        }

        return problems;
    }

    private static string Name(IEnemyKind kind) => kind.GetType().Name;

    private static List<EXPSourceConfiguration> ExperienceRows() =>
        ContentData.Read<EXPConfiguration>("campaign/experience-weapon.json").sources;

    /// <summary>
    /// The results screen lists experience by source, so a kind whose row borrows another's source would be counted as that
    /// kind. The first row to name a source owns it.
    /// </summary>
    private static bool OwnsItsSource(EnemyType type)
    {
        var rows = ExperienceRows();
        var own = rows.Find(row => row.Enemy == type);
        var owner = own is null ? null : rows.Find(row => row.Source == own.Source);
        return owner == own ? true : throw new InvalidDataException($"{own!.Source} is {owner!.Enemy}'s");
    }

    private static BaseEnemy Template(EnemyType type) => builtKinds[type].Template;

    /// <summary>The types that the units of the enemy data files name, in their common part or in a variant.</summary>
    private static HashSet<EnemyType> EnemyData()
    {
        var named = new HashSet<EnemyType>();
        foreach (var file in ContentData.FilesIn("enemies"))
        {
            var sections = ContentData.Read<Dictionary<string, JsonElement>>(file);
            IEnumerable<JsonElement> units = sections.TryGetValue("variants", out var variants)
                ? variants.EnumerateObject().Select(variant => variant.Value)
                : [];
            foreach (var unit in units.Prepend(JsonSerializer.SerializeToElement(sections)))
            {
                if (unit.TryGetProperty("unit", out var fields) && fields.TryGetProperty(nameof(BaseEnemy.EnemyType), out var type))
                {
                    named.Add(Enum.Parse<EnemyType>(type.GetString()!));
                }
            }
        }

        return named;
    }

    /// <summary>
    /// Every piece that each type lacks, in the order a developer adds them. A piece held back, or part of one that is missing,
    /// goes unreported: that is the one fault.
    /// </summary>
    private static IEnumerable<string> ProblemsOf<T>(string family, Piece<T>[] pieces) where T : struct, Enum
    {
        foreach (var type in Enum.GetValues<T>())
        {
            var lacking = new HashSet<string>();
            foreach (var piece in pieces)
            {
                var fault = piece.PartOf is { } whole && lacking.Contains(whole) ? HeldBack.Mark : piece.FaultIn(type);
                if (fault is not null && lacking.Add(piece.Name) && fault != HeldBack.Mark)
                {
                    yield return $"{family} {type} has no {piece.Name} ({piece.Where}){fault}.";
                }
            }
        }
    }

    /// <param name="Where">Where a developer adds it.</param>
    /// <param name="PartOf">The piece that holds it, without which it cannot be judged.</param>
    internal sealed record Piece<T>(string Name, string Where, Func<T, bool> IsSound, string? PartOf = null)
    {
        /// <summary>Null when sound; else what went wrong, as the end of a sentence.</summary>
        public string? FaultIn(T type)
        {
            try
            {
                return IsSound(type) ? null : "";
            }
            catch (HeldBack)
            {
                return HeldBack.Mark;
            }
            catch (Exception exception)
            {
                return $": {exception.GetType().Name}: {exception.Message.TrimEnd('.')}";
            }
        }
    }

    /// <summary>Thrown by a piece that cannot be judged because something reported already stands in its way.</summary>
    private sealed class HeldBack : Exception
    {
        public const string Mark = "held back";
    }
}
