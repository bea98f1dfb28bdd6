namespace Quorvel.MapGenerator;

/// <summary>
/// A door or gate. Level 0 opens on approach, level 1 when used, level 2 after a scan. Once the player is in the objective
/// room the doors lock, and only the escape opens again.
/// </summary>
public sealed partial class Door : Trigger
{
    public const int AnyLevel = -1;
    public const int ScanningLevel = 2;

    private static readonly List<Door> InteractableUnits = [];

    /// <summary>It belongs to an entrance room or leads out of one, and never locks.</summary>
    [Authored] public bool entrance;

    /// <summary>It opens when the objective is done, and in no other way.</summary>
    [Authored] public bool escape;

    [Authored] internal int securityLevel;

    /// <summary>It belongs to the objective room even if it does not stand under it.</summary>
    [Authored] internal bool objective;

    [Authored] internal Transform[] prevRoomElements = [];
    [Authored] internal AudioClipData? audioClipOpen;

    private Map? _map;
    private bool _objective;
    private bool _interacted;
    private bool _objectiveRoomEntered;
    private bool _waitingToDeactivate;

    /// <summary>A door of the objective room has shut behind the player.</summary>
    public static event Action? OnDoorAutoClosed;

    /// <summary>The door that the interact button would use.</summary>
    public static Door? Current => InteractableUnits.Count > 0 ? InteractableUnits[^1] : null;

    public int SecurityLevel => securityLevel;

    public bool IsOpen { get; private set; }

    public bool Interactable { get; set; } = true;

    public bool DoorLockActive { get; set; }

    private bool HasObjectiveRoom => _map is { Objective.HaveObjectiveRoom: true };

    public void Interact()
    {
        if (!Interactable || _interacted || IsOpen)
        {
            return;
        }

        if (PlayerController.Instance is { } player)
        {
            PlaceBySide(playerDependent, Transform.Position - player.Transform.Position);
        }

        InteractableUnits.Remove(this);
        _interacted = true;
        if (securityLevel == ScanningLevel)
        {
            ShowScanner();
        }
        else
        {
            Open();
        }
    }

    public void Open()
    {
        IsOpen = true;
        InteractableUnits.Remove(this);
        AudioManager.Play(audioClipOpen);
    }

    /// <summary>Shuts the door for good.</summary>
    public void Deactivate()
    {
        AbandonScan();
        Interactable = false;
        IsOpen = false;
    }

    public void SetPrevRoom(Room? room) => Array.ForEach(prevRoomElements, element => element.SetParent(room?.Transform));

    public void SetWallId(int id) => wallId = id;

    protected override void Awake()
    {
        base.Awake();
        Map.OnPreInitialized += MapPreInitialized;
        Map.OnPreLoaded += MapPreLoaded;
        Map.OnObjectiveRoomEnter += ObjectiveRoomEnter;
        Map.OnObjectiveRoomClear += ObjectiveRoomClear;
        AwaitIdentificationChip();
    }

    protected override void Update()
    {
        base.Update();
        if (_map is not null)
        {
            UpdateScan();
            UpdateLeavesAndLights();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Array.ForEach(prevRoomElements, element => element.OrNone()?.SceneObject.Destroy());
        InteractableUnits.Remove(this);
        LeaveScanning();
        Map.OnPreInitialized -= MapPreInitialized;
        Map.OnPreLoaded -= MapPreLoaded;
        Map.OnObjectiveRoomEnter -= ObjectiveRoomEnter;
        Map.OnObjectiveRoomClear -= ObjectiveRoomClear;
        identificationChipUpgradeData?.OnUpgraded -= ApplyIdentificationChip;
    }

    protected override void TriggerEnter()
    {
        if (IsOpen)
        {
            return;
        }

        if (securityLevel == 0)
        {
            Interact();
        }
        else if (!_interacted)
        {
            // Told at once, as a prop does: a key pressed in the next frame would otherwise open the door before its
            // button and its lesson come up, and the lesson would wait for good.
            Join(InteractableUnits);
            PlayerController.Instance?.UpdateInteractionRanges();
        }
        else if (IsAwaitingScan)
        {
            Join(ScannedUnits);
        }
    }

    protected override void TriggerExit()
    {
        InteractableUnits.Remove(this);

        // Asking for the room comes first: after a dash through the doorway, it is what makes the door wait.
        if (_objective && PlayerController.Instance is { InObjectiveRoom: true } && _waitingToDeactivate)
        {
            _waitingToDeactivate = false;
            Deactivate();
            OnDoorAutoClosed?.Invoke();
        }
    }

    private void Join(List<Door> doors)
    {
        if (!doors.Contains(this))
        {
            doors.Add(this);
        }
    }

    private void MapPreInitialized()
    {
        SetScannerActive(false);
        Interactable = !escape;
        RecordRestingLook();
        _objective = objective || GetComponentInParent<Room>() is { Objective: true };
        _map = GetComponentInParent<Map>();
    }

    private void ObjectiveRoomEnter()
    {
        if (!HasObjectiveRoom || _objectiveRoomEntered || entrance)
        {
            return;
        }

        _objectiveRoomEntered = true;
        if (_objective)
        {
            _waitingToDeactivate = true;
        }
        else
        {
            Deactivate();
        }
    }

    private void ObjectiveRoomClear()
    {
        if (HasObjectiveRoom && escape)
        {
            Open();
        }
    }
}
