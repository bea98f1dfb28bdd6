/*
 * Turns on automatic targeting for the character, so that a target reported by TargetChanged
 * starts the hint without aiming; the attack input turns the targeting off again and finishes the
 * lesson.
 */
namespace Quorvel.Tutorial;

/// <summary>Melee: targets whatever comes near, so that the hint comes without aiming, and shows with the first target.</summary>
public sealed class TutorialMeleeAttack : InputStep
{
    [Authored] internal InputAction? attackInput;
    [Authored] internal float autoTargetDistance = 6;

    protected override InputAction? Input => attackInput;

    protected override void Listen(bool on)
    {
        ForEachCharacter(on, AutoTarget);
        if (on)
        {
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
        }
        else
        {
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    private void AutoTarget() => Player?.TargetSystem.SetAutoTargetDetection(true, autoTargetDistance, -1);

    protected override void OnInput()
    {
        Player?.TargetSystem.SetAutoTargetDetection(false, 0, -1);
        TryFinishTutorial();
    }

    private void OnTargetChanged(DamageableObject? target)
    {
        // The event can also carry null, which leaves nothing to attack, so the hint waits for a
        // later change.
        if (target is not null)
        {
            TryStartTutorial();
        }
    }
}
