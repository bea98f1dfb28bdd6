namespace Quorvel.Gameplay.Loot;

public enum LootProviderType
{
    Container = 0,
    Enemy = 1,
}

/// <summary>The loot of one container or enemy: rolled once, then thrown out as a fan of pickups toward the player.</summary>
public class LootProvider : BaseObject
{
    public const string NotImplementedPrefix = "Loot not implemented: ";

    [Authored] internal LootConfig config = null!;

    /// <summary>Degrees between the first two pickups, which pass on either side of the player.</summary>
    [Authored] internal float unitSafeAngle = 60;
    [Authored] internal float unitAngleMin = 30;
    [Authored] internal float unitAngleMax = 45;

    // By kind, which is also the order of the fan.
    private readonly int[] _counts = new int[Enum.GetValues<LootType>().Length];
    private List<ModuleData> _modules = [];
    private float _pullDistance;
    private int _moduleIndex;

    /// <summary>
    /// Whether a container of this kind gives the player anything. The others throw pickups that the ledger does not count,
    /// or none at all, so only a lesson that shows such a chest may place one.
    /// </summary>
    public static bool ContainerPaysOut(LootType type) => type is LootType.Modules or LootType.Ammo;

    public void Generate(LootProviderType type, LootType lootType)
    {
        Array.Clear(_counts);
        if (type != LootProviderType.Container)
        {
            return;
        }

        _pullDistance = config.ContainerLootPullDistance;
        _modules = lootType == LootType.Modules ? config.GetModules() : [];
        if (lootType is not (LootType.Modules or LootType.Ammo or LootType.Engineering))
        {
            NotImplemented(lootType);
        }

        Count(lootType) = lootType switch
        {
            LootType.Modules => _modules.Count,
            LootType.Ammo => config.AmmoAmount,
            LootType.Engineering => config.EngineeringAmount,
            LootType.Supply or LootType.Parts => config.DefaultUnitCount,
            _ => 0,
        };
    }

    public void Generate(LootProviderType type, DamageableObjectType enemyType)
    {
        Array.Clear(_counts);
        _pullDistance = config.EnemyLootPullDistance;
        _modules = config.GetEnemyModules(enemyType);
        Count(LootType.Modules) = _modules.Count;
        Count(LootType.Catalyst) = config.GetCatalystAmount(enemyType);
        Count(LootType.IntelTokens) = config.GetIntelTokensAmount(enemyType);
    }

    public void Execute()
    {
        var origin = Transform.Position;
        var toPlayer = ((LootUnit.Player?.Position ?? origin) - origin).Normalized;
        var index = 0;
        foreach (var type in Enum.GetValues<LootType>())
        {
            // All the ammunition travels in one pickup.
            var pickups = type == LootType.Ammo ? Math.Min(Count(type), 1) : Count(type);
            for (var i = 0; i < pickups; i++)
            {
                Emit(type, origin, toPlayer, index++);
            }
        }
    }

    internal static void NotImplemented(LootType type) => Logger.Write(NotImplementedPrefix + type);

    private ref int Count(LootType type) => ref _counts[(int)type];

    private void Emit(LootType type, Vector3 position, Vector3 direction, int index)
    {
        var (pair, side) = (index / 2, index % 2 == 0 ? 1 : -1);
        var angle = side * (unitSafeAngle / 2 + EngineRandom.Range(unitAngleMin, unitAngleMax) * pair);
        config.GetUnit(type)?.Initialize(position, Quaternion.Yaw(angle) * direction, _pullDistance, UnitCollected);
    }

    // Modules are handed out in the order they were rolled, whichever pickup arrives first.
    private void UnitCollected(LootUnit unit)
    {
        if (unit.Type != LootType.Modules)
        {
            LootManager.Instance.LootPickedUp(unit.Type, unit.Type == LootType.Ammo ? Count(LootType.Ammo) : 1);
        }
        else if (_moduleIndex < _modules.Count)
        {
            LootManager.Instance.LootPickedUp(_modules[_moduleIndex++]);
        }
        else
        {
            NotImplemented(LootType.Modules);
        }
    }
}
