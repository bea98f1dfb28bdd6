/*
 * Holds the fight's settings and shared fields, and governs how the state begins, ends and takes
 * hits. StartState holds brain ticks back until the base start's circling has been undone, and
 * from then on BrainLogicTick runs the decision tree unless a recent hit still staggers the
 * Emitter. ExitState and OnDestroy both give back what the state took: the ally's entry in
 * EmitterAIHelper.EnemiesWithEmitterAttached and the handlers on the watched action.
 */
namespace Quorvel.AI.Enemy;

/// <summary>
/// The Emitter in a fight: it attaches itself to an ally that fights the player and keeps behind it, or mixes into the ring
/// around the player, and casts its breath and its renewal from there.
/// </summary>
public partial class EmitterCombatState : BaseEnemyFlankingState
{
    public const string BreathIdentifier = "breath";
    public const string EmissionIdentifier = "emission";
    public const string ProtectiveSporesIdentifier = "protectiveSpores";
    public const string RenewalIdentifier = "renewal";

    private const int AlliesConsidered = 9;

    /// <summary>
    /// Reused for each refill. It must stay at least AlliesConsidered long; unused slots are null,
    /// so readers have to skip them.
    /// </summary>
    private readonly BaseEnemy?[] _alliesInCombatNoAlloc = new BaseEnemy?[10];

    [Authored] internal float staggerDuration = 0.1f;
    [Authored] internal EmitterBreathAction breathAction = null!;
    [Authored] internal EmitterEmissionAction emissionAction = null!;
    [Authored] internal EmitterProtectiveSporesAction protectiveSporesAction = null!;
    [Authored] internal EmitterRenewalAction renewalAction = null!;
    [Authored] internal int breathChanceWeight = 20;
    [Authored] internal int emissionChanceWeight = 20;
    [Authored] internal int protectiveSporesChanceWeight = 20;
    [Authored] internal int renewalChanceWeight = 20;
    [Authored] internal float allySearchingRange = 10;
    [Authored] internal Vector2 stickingDistance;
    [Authored] internal int minEnemiesInCombatToJoinIn = 2;
    [Authored] internal int blendInAfterEnemiesCount = 3;

    private BaseEnemy? _lockedAlly;
    private Vector3 _targetPosition;
    private float _stickingDistance;
    /// <summary>
    /// The lowest float makes the time since the last hit huge, so an Emitter that was never hit is
    /// not staggered.
    /// </summary>
    private float _staggerStartTime = float.MinValue;
    private bool _isStarting;
    private bool _missedFirstTick;
    private AttackActionBase? _watchedAction;

    /// <summary>The combat sub-states.</summary>
    public enum PossibleStates
    {
        None = 0,
        MovingToFlankingBlendedIn = 1,
        MovingToFlankingBehindAlly = 2,
        FlankingBehindAlly = 3,
        FlankingBlendedIn = 4,
        FollowingAlly = 5,
        UsingAbility = 6,
    }

    public bool IsCastingAbility { get; private set; }

    public PossibleStates AIState { get; private set; }

    public bool HasLockedAlly => _lockedAlly.Exists();

    /// <summary>The ally the Emitter keeps behind, or none.</summary>
    public BaseEnemy? LockedAlly => _lockedAlly.OrNone();

    public bool CanUseBreath => breathAction.CanUse();

    public bool CanUseRenewal => renewalAction.CanUse();

    public bool CanUseRenewalOnSelf => renewalAction.CanUseOnSelf();

    public bool CanUseEmission => false;

    public bool CanUseProtectiveSpores => false;

    public bool CanUseProtectiveSporesOnSelf => false;

    private AttackActionBase[] Abilities => [breathAction, emissionAction, protectiveSporesAction, renewalAction];

    // The circling state's start joins the ring and starts circling; the Emitter stands still instead until its first decision.
    public override void StartState(BaseStateMachine owner)
    {
        AIState = PossibleStates.None;
        // Drawn once per fight, and before the base start, because TargetDistanceFromTarget reads
        // it.
        _stickingDistance = stickingDistance.GetRandomBetween();
        _isStarting = true;
        base.StartState(owner);
        _isStarting = false;
        if (!IsActive)
        {
            return;
        }

        DisablePathUpdate();
        StopFlanking();
        // Makes up for a tick that came during the base start. Run any earlier, its decision would
        // be undone by the two stops above.
        if (_missedFirstTick)
        {
            _missedFirstTick = false;
            DecisionTreeTick();
        }
    }

    public override void ExitState()
    {
        AIState = PossibleStates.None;
        ReleaseLockedAlly();
        StopFlanking();
        base.ExitState();
        // Interrupting may raise an action's end event, and OnAbilityEnded then decides again only
        // if the state is still active.
        foreach (var ability in Abilities)
        {
            ability.ForceInterruptAction();
        }

        // A cast that was asked for but never began tells nobody that it is over.
        StopWatchingAbility();
    }

    public override void OnDamaged()
    {
        foreach (var ability in Abilities)
        {
            if (ability is BasicAttackAction { IsActionActive: true })
            {
                ability.ForceInterruptAction();
            }
        }

        // Each hit restarts the wait. A hit at 5.0 with a duration of 0.1 holds brain ticks back
        // until 5.1; decisions made on arrival or at a cast's end do not pass through this check.
        _staggerStartTime = Clock.Time;
        base.OnDamaged();
    }

    protected override void BrainLogicTick()
    {
        if (_isStarting)
        {
            _missedFirstTick = true;
        }
        else if (Clock.Time - _staggerStartTime >= staggerDuration)
        {
            DecisionTreeTick();
        }
    }

    protected override void OnDestroy()
    {
        // Comes first, so that actions ending during destruction no longer call back into this
        // state.
        StopWatchingAbility();
        // After a normal exit there is nothing left to return. Otherwise the ally and the place in
        // the ring are given up here, without running ExitState.
        if (IsActive)
        {
            IsActive = false;
            ReleaseLockedAlly();
            CombatController.UnitsCirclingTarget.Remove(ThisEnemy);
        }
    }

    private void ReleaseLockedAlly()
    {
        // A plain null test, so an ally whose object is already gone is still removed from the
        // shared collection.
        if (_lockedAlly is { } ally)
        {
            EmitterAIHelper.EnemiesWithEmitterAttached.Remove(ally);
        }

        _lockedAlly = null;
    }
}
