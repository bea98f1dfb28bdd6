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

    /// <summary>What every enemy type is made of; a kind's own data file is read as it is built.</summary>
    internal static readonly Piece<EnemyType>[] EnemyPieces =
    [
        new(Kind, "a class in its folder under characters/enemies that is an IEnemyKind",
            type => EnemyKinds.All.Any(kind => kind.Figures.Any(figure => figure.EnemyType == type))),
        new("voice", "its template's AddVoice", type => EnemyTemplates.Of(type).SceneObject.GetComponent<EnemyAudio>() is { deathClip: not null }),
        new("compendium entry", "compendium/enemies.json", type => CompendiumEntries.Any(entry => entry.Enemy == type)),
        new("experience", "its source in WeaponEXPManager and campaign/experience-weapon.json", type =>
            ContentData.Read<EXPConfiguration>("campaign/experience-weapon.json").sources
                .Any(row => row.Source == WeaponEXPManager.SourceOf(type))),
        new("map configuration", "a field of MapConfig, set in MapContent",
            type => mapTemplates is not { } placed || placed.Any(enemy => enemy.EnemyType == type)),
    ];

    /// <summary>What the map's configuration can place; null when it does not build, which is one fault of its own.</summary>
    private static List<BaseEnemy>? mapTemplates;

    private static IEnumerable<EntryDesign> CompendiumEntries => CompendiumContent.Designs.SelectMany(category => category.Entries);

    public IEnumerable<string> Problems(ContentSurvey content) => Problems();

    internal static List<string> Problems()
    {
        var problems = new List<string>();
        try
        {
            mapTemplates = [.. TemplatesOf(MapContent.Catalogue)];
        }
        catch (Exception exception)
        {
            mapTemplates = null;
            problems.Add($"The map's configuration does not build, so where enemies are placed is unknown: {exception.GetType().Name}");
        }

        return [.. problems, .. ProblemsOf("Weapon", WeaponPieces), .. ProblemsOf("Enemy", EnemyPieces)];
    }

    /// <summary>Once a kind is missing, the pieces that its class would give go unreported: the class is the one fault.</summary>
    private static IEnumerable<string> ProblemsOf<T>(string family, Piece<T>[] pieces) where T : struct, Enum
    {
        foreach (var type in Enum.GetValues<T>())
        {
            foreach (var piece in pieces)
            {
                var fault = piece.FaultIn(type);
                if (fault is not null)
                {
                    yield return $"{family} {type} has no {piece.Name} ({piece.Where}){fault}.";
                    if (piece.Name == Kind)
                    {
                        break;
                    }
                }
            }
        }
    }

    private static IEnumerable<BaseEnemy> TemplatesOf(MapConfig map) =>
        from field in ContentSurvey.FieldsOf(typeof(MapConfig))
        let value = field.GetValue(map)
        from enemy in value switch { BaseEnemy one => [one], IEnumerable<BaseEnemy> many => many, _ => [] }
        where enemy is not null
        select enemy;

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
            catch (Exception exception)
            {
                return $": {exception.GetType().Name}: {exception.Message.TrimEnd('.')}";
            }
        }
    }
}
