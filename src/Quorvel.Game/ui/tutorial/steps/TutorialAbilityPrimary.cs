/*
 * Supplies the primary ability's input, while AbilityStep decides when to show.
 */
namespace Quorvel.Tutorial;

public sealed class TutorialAbilityPrimary : AbilityStep
{
    [Authored] internal InputAction? abilityPrimaryInput;

    protected override InputAction? Input => abilityPrimaryInput;
}
