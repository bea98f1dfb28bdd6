namespace Quorvel.Gameplay.Loot;

// What enemies drop. These rolls have a generator of their own, so that kills never disturb the map's seeded one.
public sealed partial class LootConfig
{
    [Authored] internal BasicUpgradeConfig pickpocketingUpgradeData = null!;

    /// <summary>Each row is rolled on its own.</summary>
    [Authored] internal List<ChanceData<int>> enemyModuleTierChance = [];
    [Authored] internal List<ChanceData<int>> specialEnemyModuleTierChance = [];
    [Authored] internal ChanceData<int> enemyCatalystChance = new();
    [Authored] internal ChanceData<int> specialEnemyCatalystChance = new();
    [Authored] internal ChanceData<int> enemyIntelTokenChance = new();
    [Authored] internal ChanceData<int> specialEnemyIntelTokenChance = new();

    public static FastRandom FastRandom { get; } = new();

    public int EnemyModuleTierCount => enemyModuleTierChance.Count;
    public int SpecialEnemyModuleTierCount => specialEnemyModuleTierChance.Count;

    private List<ChanceData<int>> EnemyTiers => field ??= Sorted(enemyModuleTierChance);
    private List<ChanceData<int>> SpecialEnemyTiers => field ??= Sorted(specialEnemyModuleTierChance);

    public List<ModuleData> GetEnemyModules(DamageableObjectType enemyType)
    {
        List<ModuleData> modules = [];
        if (moduleTypes.Count == 0)
        {
            return modules;
        }

        foreach (var tier in enemyType == DamageableObjectType.RegularEnemy ? EnemyTiers : SpecialEnemyTiers)
        {
            var roll = (float)FastRandom.NextDouble();
            for (var added = 0; tier.Chance >= roll && added < GetUpgradesMultiplier(); added++)
            {
                modules.Add(RandomModule(tier.Value));
            }

            Log.Info($"GetEnemyModules roll:{roll}, chance:{tier.Chance}, total modules:{modules.Count}");
        }

        return modules;
    }

    /// <summary>2 when pickpocketing succeeds, else 1.</summary>
    public int GetUpgradesMultiplier() =>
        pickpocketingUpgradeData.Active && PercentRoll.Succeeds(pickpocketingUpgradeData.GetCurrentTierValue()) ? 2 : 1;

    public int GetCatalystAmount(DamageableObjectType enemyType) => RollAmount(enemyType, enemyCatalystChance, specialEnemyCatalystChance);

    public int GetIntelTokensAmount(DamageableObjectType enemyType) =>
        RollAmount(enemyType, enemyIntelTokenChance, specialEnemyIntelTokenChance);

    private int RollAmount(DamageableObjectType enemyType, ChanceData<int> regular, ChanceData<int> special)
    {
        var row = enemyType switch
        {
            DamageableObjectType.RegularEnemy => regular,
            DamageableObjectType.SpecialEnemy => special,
            _ => null,
        };
        return row is not null && row.Chance >= (float)FastRandom.NextDouble() ? row.Value * GetUpgradesMultiplier() : 0;
    }
}
