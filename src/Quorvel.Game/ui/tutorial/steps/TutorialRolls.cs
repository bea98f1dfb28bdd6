namespace Quorvel.Tutorial;

/// <summary>Dodge: shows at the sign of an attack that cannot be countered.</summary>
public sealed class TutorialRolls : SignStep
{
    [Authored] internal InputAction? dodgeInput;

    protected override InputAction? Input => dodgeInput;

    protected override bool Counterable => false;
}
