/*
 * Asks for automatic targeting with the tagged enemy's identifier when a map loads, and starts the
 * hint once the current target carries that identifier; the shot input switches the targeting off
 * and finishes the lesson.
 */
namespace Quorvel.Tutorial;

/// <summary>Ranged: from the next level on, prefers the enemy tagged for it, and shows when that enemy is the target.</summary>
public sealed class TutorialRangedAttack : InputStep
{
    [Authored] internal InputAction? shotInput;
    [Authored] internal int enemyTutorialIdentifier = 1;
    [Authored] internal float autoTargetDistance = 10;

    protected override InputAction? Input => shotInput;

    protected override void Listen(bool on)
    {
        if (on)
        {
            // Subscribing does not itself turn detection on: if a map is already loaded, that
            // waits for the next load event.
            Map.OnLoaded += OnMapLoaded;
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
        }
        else
        {
            Map.OnLoaded -= OnMapLoaded;
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    protected override void OnInput()
    {
        Player?.TargetSystem.SetAutoTargetDetection(false, 0, -1);
        TryFinishTutorial();
    }

    private void OnMapLoaded() => Player?.TargetSystem.SetAutoTargetDetection(true, autoTargetDistance, enemyTutorialIdentifier);

    private void OnTargetChanged(DamageableObject? target)
    {
        // With the default of 1, a target identified as 2 is passed over.
        if (target is not null && target.TutorialIdentifier == enemyTutorialIdentifier)
        {
            TryStartTutorial();
        }
    }
}
