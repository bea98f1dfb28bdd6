namespace Quorvel.MapGenerator.Objectives;

/// <summary>A task in the objective room, which begins when its door shuts and ends with a timed run to an entrance.</summary>
public abstract class EscapeObjective : MapObjective
{
    [Authored] internal string hudTextExplore = "";
    [Authored] internal string hudTextEscapeTitle = "";
    [Authored] internal string hudTextEscapeSubtitle = "";
    [Authored] internal int escapeTimeLimit = 210;

    /// <summary>
    /// How fast a player makes their way back down a long escape corridor, fighting the crew that waited in it; 0 keeps the
    /// limit as it stands. A longer corridor gets the time it takes.
    /// </summary>
    [Authored] internal float escapeMetresPerSecond;

    private float _objStageTick = -1;
    private int _timeLimit;

    /// <summary>Whole seconds left of the escape.</summary>
    public int TimeLeft => Math.Max(0, Scalar.CeilToInt(_objStageTick - Clock.Time + _timeLimit));

    protected CountLabel Subtitle { get; } = new();

    public override void Update()
    {
        if (ObjectiveStatus == ObjectiveStatus.AfterObjective && TimeLeft <= 0)
        {
            SetObjectiveStatus(ObjectiveStatus.Failed);
        }
    }

    public override string GetTitleLabel() => ObjectiveStatus switch
    {
        ObjectiveStatus.BeforeObjective => hudTextExplore,
        ObjectiveStatus.InProgress => GetTaskTitle(),
        _ => hudTextEscapeTitle,
    };

    public override string GetSubtitleLabel() => ObjectiveStatus switch
    {
        ObjectiveStatus.InProgress => GetTaskSubtitle(),
        ObjectiveStatus.AfterObjective => Subtitle.Format(hudTextEscapeSubtitle, TimeLeft),
        _ => "",
    };

    public override void StartObjective() => Door.OnDoorAutoClosed += DoorAutoClosed;

    public override void Destroy()
    {
        base.Destroy();
        Door.OnDoorAutoClosed -= DoorAutoClosed;
    }

    protected abstract string GetTaskTitle();

    protected abstract string GetTaskSubtitle();

    /// <summary>The task is done: the escape doors open and the countdown starts.</summary>
    protected void BeginEscape()
    {
        var length = Map.Instance?.EscapeLength ?? 0;
        _timeLimit = escapeMetresPerSecond > 0 ? Math.Max(escapeTimeLimit, Scalar.CeilToInt(length / escapeMetresPerSecond)) : escapeTimeLimit;
        _objStageTick = Clock.Time;
        SetObjectiveStatus(ObjectiveStatus.AfterObjective);
    }

    protected override void EntranceRoomEnter()
    {
        if (ObjectiveStatus == ObjectiveStatus.AfterObjective)
        {
            SetObjectiveStatus(ObjectiveStatus.Completed);
        }
    }

    private void DoorAutoClosed()
    {
        if (ObjectiveStatus == ObjectiveStatus.BeforeObjective)
        {
            SetObjectiveStatus(ObjectiveStatus.InProgress);
        }
    }
}
