namespace Quorvel.MapGenerator.Objectives;

/// <summary>What a level asks of the player. The asset also holds the state of the running level, which each load resets.</summary>
public abstract class MapObjective : Config
{
    [Authored] internal MapObjectiveType objectiveType;
    [Authored] internal Room[] roomPrefabs = [];
    [Authored] internal string goalText = "";
    [Authored] internal bool simpleEscapeCorridor;
    [Authored] internal bool haveObjectiveRoom;

    private Map? _map;

    public MapObjectiveType ObjectiveType => objectiveType;

    public IReadOnlyList<Room> RoomPrefabs => roomPrefabs;

    public string GoalText => goalText;

    /// <summary>The escape is a short corridor to a second entrance, not the long way back to the first.</summary>
    public bool SimpleEscapeCorridor => simpleEscapeCorridor;

    public bool HaveObjectiveRoom => haveObjectiveRoom;

    public Room? ObjectiveRoom { get; private set; }

    public ObjectiveStatus ObjectiveStatus { get; private set; }

    public void Initialize(Map map)
    {
        _map = map;
        ObjectiveStatus = ObjectiveStatus.BeforeObjective;
        Map.OnEntranceRoomEnter += EntranceRoomEnter;
        Map.OnObjectiveRoomEnter += ObjectiveRoomEnter;
    }

    /// <summary>Every frame while the map exists, also while it loads.</summary>
    public virtual void Update()
    {
    }

    public virtual string GetTitleLabel() => "";

    public virtual string GetSubtitleLabel() => "";

    public virtual void SetObjectiveRoom(Room room) => ObjectiveRoom = room;

    /// <summary>For each enemy placed in the objective room.</summary>
    public virtual void ApplyEnemySettings(DamageableObject enemy)
    {
    }

    /// <summary>Once the enemies are placed.</summary>
    public virtual void StartObjective()
    {
    }

    public virtual void Destroy()
    {
        _map = null;
        ObjectiveRoom = null;
        Map.OnEntranceRoomEnter -= EntranceRoomEnter;
        Map.OnObjectiveRoomEnter -= ObjectiveRoomEnter;
    }

    protected virtual void EntranceRoomEnter()
    {
    }

    protected virtual void ObjectiveRoomEnter()
    {
    }

    protected internal void SetObjectiveStatus(ObjectiveStatus status)
    {
        ObjectiveStatus = status;
        _map?.ChangeObjectiveStatus(status);
    }
}
