namespace Quorvel.Content;

/// <summary>The run upgrades. Whatever reads one is handed it from here, so that all share the same asset.</summary>
public static class UpgradeContent
{
    private const string File = "campaign/upgrades.json";

    public static UpgradesConfig Catalogue => field ??= new UpgradesConfig
    {
        basicUpgrades = [Healthiness, MovementSpeed, Fugitive, Collector, Pickpocketing, Intimidation],
        uniqueUpgrades =
            [GlassCannon, Armor, Adrenaline, Determination, AmmoBelt, Momentum, Brutality, QuickStep, IdentificationChip, Talented],
    }.Fill(File, "catalogue");

    public static BasicUpgradeConfig Healthiness => field ??= Read<BasicUpgradeConfig>("basic/Healthiness");

    public static BasicUpgradeConfig MovementSpeed => field ??= Read<BasicUpgradeConfig>("basic/MovementSpeed");

    public static BasicUpgradeConfig Fugitive => field ??= Read<BasicUpgradeConfig>("basic/Fugitive");

    public static BasicUpgradeConfig Collector => field ??= Read<BasicUpgradeConfig>("basic/Collector");

    public static BasicUpgradeConfig Pickpocketing => field ??= Read<BasicUpgradeConfig>("basic/Pickpocketing");

    public static BasicUpgradeConfig Intimidation => field ??= Read<BasicUpgradeConfig>("basic/Intimidation");

    public static UniqueUpgradeConfig GlassCannon => field ??= Read<UniqueUpgradeConfig>("unique/GlassCannon");

    public static UniqueUpgradeConfig Armor => field ??= Read<UniqueUpgradeConfig>("unique/Armor");

    public static UniqueUpgradeConfig Adrenaline => field ??= Read<UniqueUpgradeConfig>("unique/Adrenaline");

    public static UniqueUpgradeConfig Determination => field ??= Read<UniqueUpgradeConfig>("unique/Determination");

    public static UniqueUpgradeConfig AmmoBelt => field ??= Read<UniqueUpgradeConfig>("unique/AmmoBelt");

    public static UniqueUpgradeConfig Momentum => field ??= Read<UniqueUpgradeConfig>("unique/Momentum");

    public static UniqueUpgradeConfig Brutality => field ??= Read<UniqueUpgradeConfig>("unique/Brutality");

    public static UniqueUpgradeConfig QuickStep => field ??= Read<UniqueUpgradeConfig>("unique/QuickStep");

    public static UniqueUpgradeConfig IdentificationChip => field ??= Read<UniqueUpgradeConfig>("unique/IdentificationChip");

    public static UniqueUpgradeConfig Talented => field ??= Read<UniqueUpgradeConfig>("unique/Talented");

    private static T Read<T>(string section)
        where T : BaseUpgradeConfig => ContentData.Read<T>(File, section);
}
