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
        EnemiesController.OnLevelClear += OnLevelClear;
    }

    /// <summary>Each weapon is paid what it is owed; the one in hand is loaded again after.</summary>
    protected override void Start()
    {
        var owed = Enum.GetValues<WeaponType>().Where(static weapon => OwedEXP.IsOwed(FileNameOf(weapon))).ToList();
        if (owed.Count == 0 || _inventory is null)
        {
            return;
        }

        foreach (var weapon in owed)
        {
            LoadFor(weapon);
            ReceiveOwed();
        }

        LoadFor(_inventory.CurrentWeapon.weaponType);
    }

    protected override void OnDestroy()
    {
        _inventory?.OnWeaponChanged -= OnWeaponChanged;
        BaseEnemy.OnEnemyDied -= OnEnemyDied;
        Map.OnLoaded -= DropPendingEXP;
        EnemiesController.OnLevelClear -= OnLevelClear;
    }

    internal static string FileNameOf(WeaponType weapon) => $"/exp-weapon-{weapon}.json";

    private void OnLevelClear(EnemyCount count) => OwePending();

    private void OnWeaponChanged(Adaptation adaptation, WeaponSettingsSO weapon) => LoadFor(weapon.weaponType);

    private void LoadFor(WeaponType weapon)
    {
        FileName = FileNameOf(weapon);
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
