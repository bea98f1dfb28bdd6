/*
 * Decides which trivia an entry can claim and pays for it. The stored count is also the index into
 * the trivia, conditions and bonuses, so raising it moves all three on together. A met condition
 * leads to OnConditionMet, which shows the dot and raises TriviaConditionMet; ClaimBonus then
 * pays, raises the count and turns to the next condition.
 */
namespace Quorvel.Gameplay.Compendium;

// The rules of claiming: trivia are claimed in order, each once its condition is met.
public sealed partial class Entry
{
    private IntData? _claimedTriviaCountData;

    public delegate void EntryAction(Entry entry);

    public static event EntryAction? TriviaConditionMet;

    public static event EntryAction? TriviaClaimed;

    /// <summary>Also the index of the next trivia to claim.</summary>
    public int ClaimedTriviaCount
    {
        // A stored 7 with five trivia reads as 5, for which NextCondition finds no element and
        // returns null, so nothing more can be claimed.
        get => Math.Clamp(ClaimCounter.Value, 0, Data.Trivia.Length);
        set => ClaimCounter.Value = value;
    }

    public bool HasBonusToClaim => NextCondition?.IsConditionMet() ?? false;

    private IntData ClaimCounter => _claimedTriviaCountData ??= new IntData(Data.ClaimedTriviaCountIdentifier);

    private BaseUnlockConditionSO? NextCondition => Data.UnlockConditions.ElementAtOrDefault(ClaimedTriviaCount);

    public void ClaimBonus()
    {
        if (!HasBonusToClaim)
        {
            return;
        }

        // This line and the next both use the count as it stands, so they must run before it is
        // raised.
        StopListening(NextCondition!);
        Array.ForEach(Data.Bonuses[ClaimedTriviaCount].Values, bonus => bonus.ApplyBonus());
        ClaimedTriviaCount++;
        TriviaClaimed?.Invoke(this);
        RefreshAttentionDot();
        // The next condition may be met already. With thresholds of 10 and 50 and a counter at 60,
        // claiming the first announces the second at once, without waiting for another change.
        if (HasBonusToClaim)
        {
            OnConditionMet();
        }
        else if (NextCondition is { } next)
        {
            Listen(next);
        }
    }

    public void OnConditionMet()
    {
        // Later conditions report too, but only the next one opens anything.
        if (HasBonusToClaim)
        {
            StopListening(NextCondition!);
            RefreshAttentionDot();
            TriviaConditionMet?.Invoke(this);
        }
    }

    public void FulfillUnlockConditionCheat()
    {
        NextCondition?.UnlockCheat();
        Log.Info(NextCondition is null ? "Trivia already fully claimed" : "Trivia condition unlocked");
    }

    private void RefreshAttentionDot() => attentionDot.SceneObject.SetActive(HasBonusToClaim);

    private void Listen(BaseUnlockConditionSO condition)
    {
        // Removing first keeps a single subscription when OnEnable has already started listening
        // to this condition.
        condition.ConditionMet -= OnConditionMet;
        condition.ConditionMet += OnConditionMet;
        condition.RegisterProgressTracker();
    }

    private void StopListening(BaseUnlockConditionSO condition)
    {
        condition.ConditionMet -= OnConditionMet;
        condition.UnregisterProgressTracker();
    }
}
