/*
 * Listens to level, door, container, room and weapon events and adds their experience to the
 * pending list that EXPManager keeps. Awake loads the totals and subscribes, Start receives what
 * an earlier game still owed, and clearing a level notes the pending list as owed. A static flag
 * lets one manager at a time do this; a second one that wakes meanwhile neither loads nor
 * subscribes.
 */
namespace Quorvel.EXP;

/// <summary>The character's experience: for what is done aboard, and a share of all that the weapon earns.</summary>
public sealed class CharacterEXPManager : EXPManager
{
    internal const string OwnFileName = "/exp-character.json";

    private static CharacterEXPManager? s_instance;
    private static bool s_initializationIsStarted;

    // A reloaded scene brings a new manager, which must take over once the old one is gone.
    private bool _ownsInitialization;

    private readonly HashSet<Room> _visitedSpecialRooms = [];
    private WeaponEXPManager? _weaponExperience;

    public static CharacterEXPManager Instance => SceneSingleton.Find(ref s_instance);

    protected override void Awake()
    {
        if (s_initializationIsStarted)
        {
            Log.Warning("CharacterEXPManager cancelling initialization of CampaignManager "
                + "because initialization has already been started.");
            return;
        }

        s_initializationIsStarted = _ownsInitialization = true;
        Log.Info("CharacterEXPManager: initializing.");
        // Load reads from FileName, and owed experience is filed under the same name, so it must
        // be set first.
        FileName = OwnFileName;
        Load();

        _weaponExperience = WeaponEXPManager.Instance;
        _weaponExperience.OnExpAdded += OnWeaponExpAdded;
        EnemiesController.OnLevelClear += OnLevelClear;
        Door.OnScanningFinished += OnScanningFinished;
        LootContainer.OnContainerOpened += OnContainerOpened;
        PlayerController.OnRoomChanged += OnRoomChanged;
        Map.OnLoaded += OnMapLoaded;
    }

    protected override void OnDestroy()
    {
        // Only the manager that set the flag clears it; the end of one that was turned away leaves
        // it standing.
        s_initializationIsStarted &= !_ownsInitialization;
        _weaponExperience?.OnExpAdded -= OnWeaponExpAdded;
        EnemiesController.OnLevelClear -= OnLevelClear;
        Door.OnScanningFinished -= OnScanningFinished;
        LootContainer.OnContainerOpened -= OnContainerOpened;
        PlayerController.OnRoomChanged -= OnRoomChanged;
        Map.OnLoaded -= OnMapLoaded;
    }

    private void Earn(EXPSource source) => AddEXP(source, 1, EXPFor(source));

    protected override void Start() => ReceiveOwed();

    private void OnLevelClear(EnemyCount count)
    {
        // Earned before OwePending, or the reward for completing the level would be missing from
        // what is owed.
        Earn(EXPSource.LevelCompleted);
        OwePending();
    }

    private void OnScanningFinished() => Earn(EXPSource.CompletedScanningDoor);

    private void OnContainerOpened() => Earn(EXPSource.OpenedLootContainer);

    /// <summary>
    /// The weapon's experience is added in full, with 0 instances, so this source sums experience
    /// without counting events. A weapon at its cap raises no event and passes nothing on.
    /// </summary>
    private void OnWeaponExpAdded(EXPSource source, int instances, int exp) => AddEXP(EXPSource.WeaponExp, 0, exp);

    private void OnRoomChanged(Room? room)
    {
        // Add returns false for a room already in the set, so going back into it earns nothing
        // more.
        if (room is { SpecialRoom: true } && _visitedSpecialRooms.Add(room))
        {
            Earn(EXPSource.VisitedSpecialRoom);
        }
    }

    private void OnMapLoaded()
    {
        // Experience from a level that was left unfinished is lost here; what a cleared level
        // earned has its own record in OwedEXP.
        DropPendingEXP();
        _visitedSpecialRooms.Clear();
    }
}
