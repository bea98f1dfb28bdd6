namespace Quorvel.Tutorial;

/// <summary>
/// The passive ability: explained with the first target, or at once when the lesson comes up in the middle of a fight;
/// closing it lets the energy charge again.
/// </summary>
public sealed class TutorialElectricCharge : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
            OnTargetChanged(Player?.TargetSystem.CurrentTarget is { IsAlive: true } target ? target : null);
        }
        else
        {
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    protected override void OnTap()
    {
        if (TryFinishTutorial())
        {
            SkillsManager.DisableCharging = false;
        }
    }

    private void OnTargetChanged(DamageableObject? target)
    {
        if (target is not null)
        {
            TryStartTutorial();
        }
    }
}
