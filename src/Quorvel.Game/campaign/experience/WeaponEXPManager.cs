namespace Quorvel.EXP;

/// <summary>The experience of the weapon in hand, earned by kills. Each weapon type has its own file.</summary>
public sealed class WeaponEXPManager : EXPManager
{
    private static WeaponEXPManager? s_instance;

    private InventoryManager? _inventory;

    public static WeaponEXPManager Instance => SceneSingleton.Find(ref s_instance);

    protected override void Awake()
    {
        _inventory = InventoryManager.Instance;
        LoadFor(_inventory.CurrentWeapon.weaponType);
        _inventory.OnWeaponChanged += OnWeaponChanged;
        BaseEnemy.OnEnemyDied += OnEnemyDied;
        Map.OnLoaded += DropPendingEXP;
    }

    protected override void OnDestroy()
    {
        _inventory?.OnWeaponChanged -= OnWeaponChanged;
        BaseEnemy.OnEnemyDied -= OnEnemyDied;
        Map.OnLoaded -= DropPendingEXP;
    }

    private void OnWeaponChanged(Adaptation adaptation, WeaponSettingsSO weapon) => LoadFor(weapon.weaponType);

    private void LoadFor(WeaponType weapon)
    {
        FileName = $"/exp-weapon-{weapon}.json";
        Load();
    }

    private void OnEnemyDied(BaseEnemy enemy)
    {
        // Each worker stage has its own worth, but the results screen lists them all on one line.
        var row = config.SourceOf(enemy.EnemyType);
        var isLaterWorker = row.Source is EXPSource.EnemyWorkerStage2 or EXPSource.EnemyWorkerStage3;
        AddEXP(isLaterWorker ? EXPSource.EnemyWorkerStage1 : row.Source, 1, row.EXP);
    }
}
