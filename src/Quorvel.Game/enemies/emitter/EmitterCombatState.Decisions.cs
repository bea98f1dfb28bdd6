/*
 * Chooses what the Emitter does next in a fight. DecisionTreeTick halts the current movement,
 * refills the list of fighting allies, drops a lock that no longer holds, and then takes one
 * branch: keep behind the ally, blend into the ring, or look for an ally to lock onto. A branch
 * that casts nothing hands over to the movement methods, which set AIState. While a cast runs,
 * IsCastingAbility keeps the tree shut; the watched action's end event clears the flag and runs
 * the tree again.
 */
namespace Quorvel.AI.Enemy;

// Whom to keep close to, and what to cast.
public partial class EmitterCombatState
{
    protected override void DecisionTreeTick()
    {
        if (IsCastingAbility)
        {
            return;
        }

        Logger.Write($"Emitter - Starting decision tree - Current locked ally: {_lockedAlly.OrNone()?.SceneObject.Name}");
        // Each decision starts from a standstill, so the branch below must start walking or
        // circling again itself.
        StopMovement();
        StopFlanking();
        DisablePathUpdate();
        RootMotionController.ReleaseRotationLock();

        UpdateAlliesInCombat();
        var alliesInCombat = GetAlliesInCombatCount();
        var distance = MeasureDistanceToTarget();
        var isWithinRing = distance < circlingRange.Y;
        // Needs the refilled ally list, so it has to come after UpdateAlliesInCombat. Dropping a
        // stale lock here is also what lets the later branches choose someone new.
        if (!IsLockedAllyStillValid())
        {
            ReleaseLockedAlly();
        }

        if (HasLockedAlly)
        {
            KeepBehindAlly(isWithinRing);
        }
        else if (alliesInCombat > blendInAfterEnemiesCount)
        {
            BlendIn(isWithinRing);
        }
        else if (TryLockOnAlly())
        {
            if (!TryUseAbility(false))
            {
                MoveTowardAlly();
            }
        }
        else
        {
            KeepBehindAlly(isWithinRing);
        }
    }

    /// <summary>
    /// Also the fallback when no ally could be locked. It is the one caller that lets the Emitter
    /// heal itself.
    /// </summary>
    private void KeepBehindAlly(bool isWithinRing)
    {
        if (TryUseAbility(true))
        {
            return;
        }

        if (isWithinRing)
        {
            StartFlankingBehindAlly();
        }
        else
        {
            // Without an ally there is nobody to get behind: walking there would only ask for a decision again at once.
            MoveTowardFlankingPosition(HasLockedAlly);
        }
    }

    /// <summary>
    /// Outside the ring the short circuit skips the cast, so the Emitter walks in first. Inside it,
    /// a cast is tried before anything else, and only a failed one leads to circling or to the walk
    /// that precedes it.
    /// </summary>
    private void BlendIn(bool isWithinRing)
    {
        if (isWithinRing && AIState == PossibleStates.FlankingBlendedIn)
        {
            if (!TryUseAbility(false))
            {
                StartFlanking();
            }
        }
        else if (!isWithinRing || !TryUseAbility(false))
        {
            MoveTowardFlankingPosition(false);
        }
    }

    /// <summary>
    /// Units circling the player take the slots first, and attackers get what is left. Entries are
    /// packed from index 0, and the early returns at the quota keep the index inside the array.
    /// </summary>
    private void UpdateAlliesInCombat()
    {
        Array.Clear(_alliesInCombatNoAlloc);
        var filled = 0;
        foreach (var unit in CombatController.UnitsCirclingTarget)
        {
            if (unit is BaseEnemy enemy && enemy != ThisEnemy && Array.IndexOf(_alliesInCombatNoAlloc, enemy) < 0)
            {
                _alliesInCombatNoAlloc[filled++] = enemy;
                if (filled == AlliesConsidered)
                {
                    Logger.Write($"Emitter - Updating allies in combat, found {filled} flanking enemies, " + "and filled all the quota");
                    return;
                }
            }
        }

        var circling = filled;
        foreach (var unit in CombatController.UnitsAttackingPlayer)
        {
            // Units that also circle were already offered a slot by the first loop, so they are
            // skipped here.
            if (unit is BaseEnemy enemy && enemy != ThisEnemy && !CombatController.UnitsCirclingTarget.Contains(enemy))
            {
                _alliesInCombatNoAlloc[filled++] = enemy;
                if (filled == AlliesConsidered)
                {
                    Logger.Write(
                        $"Emitter - Updating allies in combat, found {circling} flanking enemies" + $"and {filled - circling} enemies in combat");
                    return;
                }
            }
        }
    }

    private int GetAlliesInCombatCount()
    {
        var count = Array.FindAll(_alliesInCombatNoAlloc, static ally => ally is not null).Length;
        Logger.Write($"Emitter - Counting allies in combat: {count}");
        return count;
    }

    /// <summary>
    /// An ally in the fight stays valid. One outside it stays valid only while enough others fight:
    /// with a minimum of 2, two fighters keep the lock and one loses it.
    /// </summary>
    private bool IsLockedAllyStillValid()
    {
        const string Checking = "Emitter - Checking if locked ally is still valid with result: ";
        if (_lockedAlly.OrNone() is not { } ally)
        {
            Logger.Write(Checking + "False - Had no locked ally");
            return false;
        }

        if (!ally.IsAlive)
        {
            Logger.Write(Checking + "False - ally is dead");
            return false;
        }

        if (Array.IndexOf(_alliesInCombatNoAlloc, ally) >= 0)
        {
            Logger.Write(Checking + "True - Ally is in combat");
            return true;
        }

        var result = GetAlliesInCombatCount() >= minEnemiesInCombatToJoinIn;
        Logger.Write(Checking + $"{result} - has target in combat");
        return result;
    }

    /// <summary>
    /// Reached only with no lock held. The list is refilled, then either a fighter is taken or,
    /// with too few of them, somebody nearby.
    /// </summary>
    private bool TryLockOnAlly()
    {
        UpdateAlliesInCombat();
        if (GetAlliesInCombatCount() < minEnemiesInCombatToJoinIn)
        {
            Logger.Write("Emitter: Locking on ally outside of battle");
            return TryFindUnoccupiedAlly();
        }

        // Empty slots are nobody: an Emitter among Emitters would lock onto one and decide again at once, without end.
        var fighting = EmitterAIHelper.FilterEmittersOut(_alliesInCombatNoAlloc.OfType<BaseEnemy>());
        // Other Emitters count toward the minimum but cannot be locked. Two of them circling give
        // a count of 2, which passes a minimum of 2, yet nobody is left here and the caller falls
        // back to KeepBehindAlly.
        if (fighting.Count == 0)
        {
            Logger.Write("Emitter: Failed to lock on target");
            ReleaseLockedAlly();
            return false;
        }

        Logger.Write("Emitter: Locking on ally in the battle");
        LockOn(fighting[0]);
        return true;
    }

    private bool TryFindUnoccupiedAlly()
    {
        var allies = GetCloseByAllies(allySearchingRange);
        FilterEnemiesFromDifferentRoom(allies, ThisEnemy.CurrentRoom);
        allies = EmitterAIHelper.FilterEmittersOut(allies);
        if (allies.Count == 0)
        {
            _lockedAlly = null;
            return false;
        }

        LockOn(allies[0]);
        return true;
    }

    /// <summary>
    /// Does not release an earlier ally, so the caller must hold no lock; otherwise the old entry
    /// would stay in the shared collection.
    /// </summary>
    private void LockOn(BaseEnemy ally)
    {
        _lockedAlly = ally;
        EmitterAIHelper.EnemiesWithEmitterAttached.Add(ally);
    }

    /// <summary>
    /// Draws one usable ability by weight and starts it; false means nothing was started and the
    /// caller must move instead. With breath and renewal both ready at 20 each, the chances are
    /// even.
    /// </summary>
    private bool TryUseAbility(bool tryUseOnSelf)
    {
        const string Failed = "Emitter: Failed to use ability";
        var candidates = new List<WeightedRandomItem<string>>();
        if (breathAction.CanUse())
        {
            candidates.Add(new(BreathIdentifier, breathChanceWeight));
        }

        if (renewalAction.CanUse())
        {
            candidates.Add(new(RenewalIdentifier, renewalChanceWeight));
        }

        // Self-healing is a last resort: a wounded Emitter whose breath is ready breathes, even
        // when tryUseOnSelf is set.
        if (candidates.Count == 0)
        {
            if (tryUseOnSelf && renewalAction.CanUseOnSelf())
            {
                candidates.Add(new(RenewalIdentifier, renewalChanceWeight));
            }

            if (candidates.Count == 0)
            {
                Logger.Write(Failed);
                return false;
            }
        }

        switch (WeightedRandomGenerator<string>.GetRandomItem(candidates))
        {
            case BreathIdentifier:
                UseAbility("Breath", breathAction);
                break;
            case EmissionIdentifier:
                UseAbility("Emission", emissionAction);
                break;
            case ProtectiveSporesIdentifier:
                UseAbility("Protective Spores", protectiveSporesAction);
                break;
            case RenewalIdentifier:
                UseAbility("Renewal", renewalAction);
                break;
            default:
                Logger.Write(Failed);
                return false;
        }

        AIState = PossibleStates.UsingAbility;
        return true;
    }

    private void UseAbility(string name, BasicAttackAction action)
    {
        Logger.Write($"Emitter: Using ability {name}");
        action.StartAction();
        OnActionBegun(action);
    }

    /// <summary>
    /// The flag goes up at once rather than on ActionStarted, so a tick in between cannot choose a
    /// second ability. Any earlier watch is dropped first, which keeps handlers from staying on an
    /// old action.
    /// </summary>
    private void OnActionBegun(AttackActionBase action)
    {
        StopWatchingAbility();
        IsCastingAbility = true;
        _watchedAction = action;
        action.ActionStarted += OnAbilityStarted;
        action.ActionCanceled += OnAbilityEnded;
        action.ActionFinished += OnAbilityEnded;
    }

    private void OnAbilityStarted(AttackActionBase action) => IsCastingAbility = true;

    private void OnAbilityEnded(AttackActionBase action)
    {
        // Must come before the tick, which returns at once while IsCastingAbility is set. If the
        // state is no longer active, the watch is cleared and no decision follows.
        StopWatchingAbility();
        if (IsActive)
        {
            DecisionTreeTick();
        }
    }

    /// <summary>
    /// Can be called at any time, also with nothing watched; it then only lowers the flag.
    /// </summary>
    private void StopWatchingAbility()
    {
        IsCastingAbility = false;
        if (_watchedAction is not { } action)
        {
            return;
        }

        _watchedAction = null;
        action.ActionStarted -= OnAbilityStarted;
        action.ActionCanceled -= OnAbilityEnded;
        action.ActionFinished -= OnAbilityEnded;
    }
}
