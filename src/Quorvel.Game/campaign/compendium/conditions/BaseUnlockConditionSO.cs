namespace Quorvel.Gameplay.Compendium;

/// <summary>What must be done before a piece of trivia can be claimed.</summary>
public abstract class BaseUnlockConditionSO : Config
{
    /// <summary>A format for <see cref="Values"/>.</summary>
    public string DisplayText = "Slay {0} goblins to receive epic dagger with poison damage";

    /// <summary>Raised only while the progress tracker is registered.</summary>
    public event Action? ConditionMet;

    public virtual string[]? Values { get; set; }

    public virtual string GetConstructedText() =>
        Values is { } values ? string.Format(DisplayText, values) : "Error while construction receive condition";

    public virtual void RegisterProgressTracker()
    {
    }

    public virtual void UnregisterProgressTracker()
    {
    }

    public virtual void UnlockCheat()
    {
    }

    public abstract bool IsConditionMet();

    protected void OnConditionMet() => ConditionMet?.Invoke();
}
