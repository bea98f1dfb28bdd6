namespace Quorvel.Gameplay.Compendium;

/// <summary>Met once a stored counter reaches a threshold. Its text gets the counter and the threshold.</summary>
public abstract class CounterCondition : BaseUnlockConditionSO
{
    [Authored] public IntDataSO CurrentCountTracker = null!;
    public int Count;

    public override string[] Values => [CurrentCountTracker.Value.ToString(), Count.ToString()];

    public override bool IsConditionMet() => CurrentCountTracker.Value >= Count;

    public override void RegisterProgressTracker()
    {
        UnregisterProgressTracker();
        CurrentCountTracker.OnValueChange += OnCountChanged;
    }

    public override void UnregisterProgressTracker() => CurrentCountTracker.OnValueChange -= OnCountChanged;

    public override void UnlockCheat() => CurrentCountTracker.Value = Math.Max(CurrentCountTracker.Value, Count);

    private void OnCountChanged(int value)
    {
        if (value >= Count)
        {
            OnConditionMet();
        }
    }
}

/// <summary>Counts the kills of one kind of enemy.</summary>
public sealed class UnitKillCondition : CounterCondition;

/// <summary>Counts the kills made with one weapon.</summary>
public sealed class WeaponKillConditionSO : CounterCondition;

/// <summary>Counts anything else.</summary>
public sealed class PlaceholderConditionSO : CounterCondition;
