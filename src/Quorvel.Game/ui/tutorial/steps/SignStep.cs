namespace Quorvel.Tutorial;

/// <summary>A lesson that shows at the sign over an enemy's attack: white for one that can be countered, red for one to roll from.</summary>
public abstract class SignStep : InputStep
{
    /// <summary>Whether the sign this lesson waits for is the one of an attack that can be countered.</summary>
    protected abstract bool Counterable { get; }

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
        if (isCounterable == Counterable)
        {
            TryStartTutorial();
        }
    }
}
