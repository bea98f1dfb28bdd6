namespace Quorvel.Gameplay.Loot;

/// <summary>An enemy's loot, dropped at its first death.</summary>
public sealed class LootDispenserEnemy : LootProvider
{
    private BaseEnemy _baseEnemy = null!;
    private bool _healthReachedZero;

    protected override void Awake()
    {
        _baseEnemy = GetComponentInChildren<BaseEnemy>()!;
        if (Map.IsLoadingFinished)
        {
            Initialize();
        }
        else
        {
            Map.OnPreLoaded += Initialize;
        }

        _baseEnemy.HealthSystemReference.OnHealthReachedZero += OnHealthReachedZero;
    }

    protected override void OnDestroy()
    {
        Map.OnPreLoaded -= Initialize;
        _baseEnemy.HealthSystemReference.OnHealthReachedZero -= OnHealthReachedZero;
    }

    private void Initialize() => Generate(LootProviderType.Enemy, _baseEnemy.damageableObjectType);

    private void OnHealthReachedZero()
    {
        if (!_healthReachedZero)
        {
            _healthReachedZero = true;
            Log.Info($"Enemy {_baseEnemy.DisplayName} of type {_baseEnemy.damageableObjectType} died.");
            Execute();
        }
    }
}
