/*
 * Builds the loot tables from JSON on first use and keeps them for the life of the program.
 * BuildTables reads and checks the data, then builds the containers and the pickup templates and
 * hangs them on the same LootConfig. The container properties look up what was built there, while
 * the engineering container is built apart and cached on its own. AddTo gives a scene its
 * LootManager, working on those shared tables.
 */
namespace Quorvel.Content;

/// <summary>The loot tables with their containers and pickups, and the scene's ledger.</summary>
public static class LootContent
{
    private const string File = "loot/loot.json";

    private static LootConfig? s_tables;

    /// <summary>
    /// Needs no assignment here, since BuildTables sets s_tables itself.
    /// </summary>
    public static LootConfig Tables => s_tables ?? BuildTables();

    public static LootContainer ModuleContainer => Container(LootType.Modules);

    public static LootContainer AmmoContainer => Container(LootType.Ammo);

    /// <summary>Only the tutorial's lesson places it: its gears are salvage that nothing buys yet.</summary>
    public static LootContainer EngineeringContainer =>
        field ??= BuildContainer(Tables, LootType.Engineering, LootModels.EngineeringChest, Theme.Blue);

    public static void AddTo(SceneBuilder scene)
    {
        // The initializer sets config before Add receives the manager; reading Tables here may be
        // what first builds them.
        var ledger = scene.Add("Loot").Add(new LootManager { config = Tables });
        ledger.OnLootCollected += static _ => AudioManager.PlayRandomClip(PropSounds.Pickup);
    }

    /// <summary>
    /// Finds only types listed in containerSettings, which are Modules and Ammo; First throws for
    /// others. Each entry holds one object, hence Value[0].
    /// </summary>
    private static LootContainer Container(LootType type) =>
        Tables.containerSettings.Select(kind => kind.Value[0].Require<LootContainer>()).First(container => container.Type == type);

    private static LootConfig BuildTables()
    {
        // Stored first: the containers refer back to the tables.
        var tables = s_tables = ContentData.Read<LootConfig>(File, "tables");
        var chances = ContentData.Read<Dictionary<LootType, float>>(File, "containerChances");
        // The pattern matches a list with at least one element, so the error names the first type
        // that pays nothing, and an empty list passes.
        if (chances.Keys.Where(type => !LootProvider.ContainerPaysOut(type)).ToList() is [var idle, ..])
        {
            throw new InvalidDataException($"{File}: containerChances: a container of {idle} gives the player nothing.");
        }

        tables.pickpocketingUpgradeData = UpgradeContent.Pickpocketing;
        // Icons.Named throws on an unknown icon, so a misspelt name in the data stops the build
        // here rather than when the loot is shown.
        tables.typeData =
        [
            .. ContentData.Read<Kind[]>(File, "kinds")
                .Select(kind => new LootData(kind.Type, kind.Rarity, kind.Name, kind.Category, Icons.Named(kind.Icon))),
        ];
        tables.containerSettings =
        [
            Chance(LootType.Modules, LootModels.ModuleVault, Palette.Power),
            Chance(LootType.Ammo, LootModels.AmmoCrate, Palette.Amber),
        ];
        // AmmoContainer reads Tables again in the middle of the build. That works because s_tables
        // is already set, without which this would recurse endlessly, and because
        // containerSettings was filled just above.
        tables.fallbackContainer = AmmoContainer.SceneObject;
        tables.unitPrefabs =
        [
            PickupBuilder.Build(LootType.Modules, LootModels.Chip, Palette.Power),
            PickupBuilder.Build(LootType.Ammo, LootModels.Cartridges, Palette.Amber),
            PickupBuilder.Build(LootType.Engineering, LootModels.Gear, Theme.Blue),
            PickupBuilder.Build(LootType.Catalyst, LootModels.Crystal, Theme.Violet),
            PickupBuilder.Build(LootType.IntelTokens, LootModels.Token, Palette.Power),
        ];
        return tables;

        // A missing chance is an error rather than a silent zero; a zero written in the data is
        // accepted.
        ChanceData<SceneObject[]> Chance(LootType type, PropModel model, Color color) => new()
        {
            chance = chances.TryGetValue(type, out var chance)
                ? chance
                : throw new InvalidDataException($"{File}: containerChances: {type} is missing."),
            value = [BuildContainer(tables, type, model, color).SceneObject],
        };
    }

    /// <summary>
    /// Takes the tables as a parameter, so that it serves both during the build and later, for the
    /// engineering container.
    /// </summary>
    private static LootContainer BuildContainer(LootConfig tables, LootType type, PropModel model, Color color)
    {
        var container = PropBuilder.Build(new LootContainer { type = type }, model, color, PropSounds.Unlatch);
        var root = container.SceneObject;
        root.Add(new LootProvider { config = tables });
        container.interactionLight =
            root.AddChild("Light", new Vector3(0, 1.5f, 0.6f)).Add(new Light { Color = color, Intensity = 0.7f, Range = 4 });
        return container;
    }

    /// <summary>
    /// One entry of the "kinds" list; Icon holds a name that Icons.Named understands.
    /// </summary>
    private sealed record Kind(LootType Type, RarityType Rarity, string Name, string Category, string Icon);
}
