namespace Quorvel.Tutorial;

/// <summary>
/// An ability: once its trigger is reached, the first living target fills the energy and shows the hint; a target held when
/// the lesson comes up counts.
/// </summary>
public abstract class AbilityStep : InputStep
{
    private bool _triggerReached;

    public override void FromTrigger() => _triggerReached = true;

    public override void Reset() => _triggerReached = false;

    protected override void Listen(bool on)
    {
        if (on)
        {
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
            OnTargetChanged(Player?.TargetSystem.CurrentTarget);
        }
        else
        {
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    private void OnTargetChanged(DamageableObject? target)
    {
        if (_triggerReached && target is { IsAlive: true } && !TutorialManager.TutorialIsInProgress)
        {
            SkillsManager.ChargeAmount = 1;
            TryStartTutorial();
        }
    }
}
