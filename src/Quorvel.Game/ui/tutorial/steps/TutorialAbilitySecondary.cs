/*
 * Supplies the secondary ability's input, while AbilityStep decides when to show.
 */
namespace Quorvel.Tutorial;

public sealed class TutorialAbilitySecondary : AbilityStep
{
    [Authored] internal InputAction? abilitySecondaryInput;

    protected override InputAction? Input => abilitySecondaryInput;
}
