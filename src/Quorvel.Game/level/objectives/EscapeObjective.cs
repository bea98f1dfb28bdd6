namespace Quorvel.MapGenerator.Objectives;

/// <summary>A task in the objective room, which begins when its door shuts and ends with a timed run to an entrance.</summary>
public abstract class EscapeObjective : MapObjective
{
    [Authored] internal string hudTextExplore = "";
    [Authored] internal string hudTextEscapeTitle = "";
    [Authored] internal string hudTextEscapeSubtitle = "";
    [Authored] internal int escapeTimeLimit = 210;

    private float _objStageTick = -1;

    /// <summary>Whole seconds left of the escape.</summary>
    public int TimeLeft => Math.Max(0, Scalar.CeilToInt(_objStageTick - Clock.Time + escapeTimeLimit));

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
