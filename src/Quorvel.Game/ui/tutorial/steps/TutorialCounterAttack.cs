namespace Quorvel.Tutorial;

/// <summary>Parry: shows at the sign of an attack that can be countered.</summary>
public sealed class TutorialCounterAttack : InputStep
{
    [Authored] internal InputAction? counterAttackInput;

    protected override InputAction? Input => counterAttackInput;

    public override bool? AwaitedSign => true;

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
        if (isCounterable)
        {
            TryStartTutorial();
        }
    }
}
