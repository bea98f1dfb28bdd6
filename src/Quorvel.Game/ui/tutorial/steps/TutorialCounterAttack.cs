namespace Quorvel.Tutorial;

/// <summary>Parry: shows at the sign of an attack that can be countered.</summary>
public sealed class TutorialCounterAttack : SignStep
{
    [Authored] internal InputAction? counterAttackInput;

    protected override InputAction? Input => counterAttackInput;

    protected override bool Counterable => true;
}
