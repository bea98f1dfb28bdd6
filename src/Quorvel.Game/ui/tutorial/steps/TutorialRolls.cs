namespace Quorvel.Tutorial;

/// <summary>Dodge: shows at the sign of an attack that cannot be countered.</summary>
public sealed class TutorialRolls : InputStep
{
    [Authored] internal InputAction? dodgeInput;

    protected override InputAction? Input => dodgeInput;

    public override bool? AwaitedSign => false;

    protected override void Listen(bool on)
    {
        if (on)
        {
            BasicAttackAction.EnemyIndicatorShown += OnIndicator;
        }
        else
        {
            BasicAttackAction.EnemyIndicatorShown -= OnIndicator;
        }
    }

    private void OnIndicator(bool isCounterable)
    {
        if (!isCounterable)
        {
            TryStartTutorial();
        }
    }
}
