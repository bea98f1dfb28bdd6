namespace Quorvel.Gameplay.StatusSystem;

/// <summary>A status that runs out on the game clock and shows its remaining time as an icon.</summary>
public abstract class TimedStatus(float duration) : BaseStatus
{
    private float _startTime;

    public float Duration { get; private set; } = duration;
    public float RemainingDuration => Duration - (Clock.Time - _startTime);

    public override void InitializeStatus(DamageableObject owner)
    {
        base.InitializeStatus(owner);
        StartOver();
    }

    public override void UpdateStatus()
    {
        if (RemainingDuration <= 0)
        {
            FinalizeStatus();
        }
    }

    public override void HandleUIOnStart(BaseStatusTab statusTab)
    {
        base.HandleUIOnStart(statusTab);
        ShowIcon();
    }

    public override void HandleUIOnStack() => ShowIcon();

    public override void HandleUIOnExit()
    {
        CurrentStatusTab?.RemoveStatus(Identifier);
        base.HandleUIOnExit();
    }

    protected void StartOver() => _startTime = Clock.Time;

    /// <summary>Leaves exactly this long to run, be that longer or shorter than what was left.</summary>
    protected void SetRemaining(float seconds) => Duration += seconds - MathF.Max(RemainingDuration, 0);

    private void ShowIcon() => CurrentStatusTab?.AddStatus(Identifier, Duration, 1 - RemainingDuration / Duration, StacksCount);
}
