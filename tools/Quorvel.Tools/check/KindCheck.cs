using System.Text.Json;

namespace Quorvel.Tools;

/// <summary>Names each piece that a weapon or an enemy kind lacks, kind by kind, so that a new one is finished by reading the list.</summary>
internal sealed class KindCheck : IContentCheck
{
    private const string Kind = "kind";

    /// <summary>What every weapon is made of, and where it goes. A piece is missing when its test fails or throws.</summary>
    internal static readonly Piece<WeaponType>[] WeaponPieces =
    [
        new(Kind, "a class in weapons/kinds that is an IWeaponKind", type => WeaponKinds.All.Any(kind => kind.Type == type)),
        new("model", "its kind's Model", type => WeaponModels.MeshOf(type).Triangles.Length > 0),
        new("moves", "its kind's Moves", type => MoveSets.Of(type).Swings.Count > 0),
        new("icon", "its kind's Icon, named after it", type => Icons.Of(type).Name == type.ToString()),
        new("swing voice", "its kind's SwingVoice", type => WeaponKinds.Of(type).SwingVoice(0.2f, 0.5f).Seconds > 0),
        new("data", "weapons/melee.json", type => ContentData.Read<MeleeTuning>("weapons/melee.json", $"weapons/{type}").Damage.Length > 0),
        new("compendium entry", "compendium/weapons.json", type => CompendiumEntries.Any(entry => entry.Weapon == type)),
        new("preview placement", "weaponPlacements in screens/equipment.json", type => WeaponBench.Placements.ContainsKey(type)),
        new("reward", "campaign/rewards.json, or the starting weapons of player/inventory.json",
            type => CampaignContent.RewardRows.Any(row => row.Weapon == type) || InventoryContent.StartingWeapons.Contains(type)),
    ];

    private const string Data = "data";

    /// <summary>The first template of each type, from the kinds that build; filled as the check begins.</summary>
    private static readonly Dictionary<EnemyType, (BaseEnemy Template, IEnemyKind Kind)> builtKinds = [];

    /// <summary>How many kinds' templates do not build.</summary>
    private static int failedKinds;

    /// <summary>
    /// What every enemy type is made of, in the order a developer adds it: its data first, since its kind reads that as it
    /// builds, then its kind, and what its templates and the shared tables hold for it.
    /// </summary>
    internal static readonly Piece<EnemyType>[] EnemyPieces =
    [
        new(Data, "a unit section naming it in enemies/KIND.json", type => EnemyData().Contains(type)),
        new(Kind, "a class in its folder under characters/enemies that is an IEnemyKind", type => builtKinds.ContainsKey(type)
            || (failedKinds > 0 ? throw new HeldBack() : false)),
        new("figure", "its template's FigureModel", type => Template(type).SceneObject.GetComponentsInChildren<SkinnedRenderer>()
            is { Length: > 0 } shown && Array.TrueForAll(shown, renderer => renderer.Mesh is { Triangles.Length: > 0 })),
        new("voice", "its template's AddVoice", type => Template(type).SceneObject.GetComponent<EnemyAudio>() is { deathClip: not null }),
        new("compendium entry", "compendium/enemies.json", type => CompendiumEntries.Any(entry => entry.Enemy == type)),
        new("experience", "its row in campaign/experience-weapon.json, with \"enemy\" naming it",
            type => ExperienceRows().Any(row => row.Enemy == type)),
        new("experience source", "an EXPSource value that its experience row names and no earlier row does", OwnsItsSource),
        new("map configuration", "its field and its row among the special kinds in MapConfig, set by its kind's AddTo",
            type => mapTemplates is not { } placed || placed.Any(enemy => enemy.EnemyType == type)),
        new("spawn weight", "its weight in a pick, 1 to 100, under specialEnemies in ship/map.json",
            type => mapTemplates is null || MapContent.Catalogue.WeightOf(type) is null or (>= 1 and <= 100)),
    ];

    /// <summary>What the map's configuration can place; null when it does not build, which is one fault of its own.</summary>
    private static List<BaseEnemy>? mapTemplates;

    private static IEnumerable<EntryDesign> CompendiumEntries => CompendiumContent.Designs.SelectMany(category => category.Entries);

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
        failedKinds = 0;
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
    /// Once a kind or its data is missing, the pieces that they would give go unreported: that is the one fault. While a kind
    /// does not build, which types it lacks is unknown, so none is said to have no kind.
    /// </summary>
    private static IEnumerable<string> ProblemsOf<T>(string family, Piece<T>[] pieces) where T : struct, Enum
    {
        foreach (var type in Enum.GetValues<T>())
        {
            foreach (var piece in pieces)
            {
                var fault = piece.FaultIn(type);
                if (fault is not null && fault != HeldBack.Mark)
                {
                    yield return $"{family} {type} has no {piece.Name} ({piece.Where}){fault}.";
                }

                if (fault is not null && piece.Name is Kind or Data)
                {
                    break;
                }
            }
        }
    }

    /// <param name="Where">Where a developer adds it.</param>
    internal sealed record Piece<T>(string Name, string Where, Func<T, bool> IsSound)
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
