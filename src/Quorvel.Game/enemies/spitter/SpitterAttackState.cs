/*
 * Decides at each brain tick what the Spitter does next, in a fixed order: jump back, pick among
 * the ready attacks by weight, turn to the player, or walk to a better point. DecisionTreeTick
 * leaves a running attack, a jump or a still useful walk alone; otherwise it clears the old
 * movement before choosing. MovementUpdate and RotationUpdate carry out the choice, reading
 * IsMoving, _isRotating and _isUsingPanic. Cooldowns are counted from the moment an attack or jump
 * begins.
 */
using Quorvel.Actions.Enemy;

namespace Quorvel.AI.Enemy;

/// <summary>
/// The Spitter's fight: it keeps to a band of distance around the player, walks to points of the player's room from which
/// it has a clear line of fire, spits single globs or bursts, jumps back when pressed, and in time may plant itself as a
/// mortar.
/// </summary>
public sealed class SpitterAttackState : BaseSpitterAttackState
{
    public const string AttackIdentifier = "Attack";
    public const string BurstIdentifier = "Burst";
    public const string MortalIdentifier = "Mortal";

    private const float AimHeight = 1;
    private const float SamePoint = 1e-3f;

    private static readonly int s_animIdPanic = Animator.Hash("Skill_panic");
    /// <summary>
    /// Scratch space shared by the Spitters. It is valid only within one search, which clears it
    /// first and copies the result out.
    /// </summary>
    private static readonly List<(Vector3 Point, float Distance)> s_candidates = [];

    [Authored] internal SpitterAttackAction attackAction = null!;
    [Authored] internal SpitterBurstAction burstAction = null!;
    [Authored] internal float preferredDistance = 5;
    [Authored] internal float preferredDistanceFlexibility = 1.5f;
    [Authored] internal float navStopDistance = 0.5f;

    /// <summary>The room behind the Spitter that a jump back needs.</summary>
    [Authored] internal TriggerOrientation panicTrigger;

    [Authored] internal SpitterWeaponSettings weaponSettings = null!;

    private readonly RayHit[] _raycastHits = new RayHit[1];
    private readonly Collider[] _panicTriggerHitResults = new Collider[1];
    private readonly List<WeightedRandomItem<string>> _choices = [];
    private NavPath? _path;
    private Vector3 _targetPosition;
    private float _stateStartTime;
    private float _lastAttackTime = Never;
    private float _lastBurstTime = Never;
    private float _lastPanicTime = Never;
    private bool _isRotating;
    private bool _isUsingPanic;

    public PlayerController? CurrentPlayer => PlayerController.Instance;

    public SpitterAttackData NormalAttackData => weaponSettings.GetAnyData()!;

    public SpitterBurstData BurstData => weaponSettings.BurstActionData;

    public SpitterPanicData PanicData => weaponSettings.PanicData;

    public SpitterMortalData MortalData => weaponSettings.MortalActionData;

    /// <summary>
    /// With a last attack at 12 and a cooldown of 3, the attack is held back until 15 and is ready
    /// at exactly 15.
    /// </summary>
    public bool IsAttackOnCooldown => Clock.Time - _lastAttackTime < NormalAttackData.Cooldown;

    public bool IsBurstOnCooldown => Clock.Time - _lastBurstTime < BurstData.Cooldown;

    public bool IsPanicOnCooldown => Clock.Time - _lastPanicTime < PanicData.Cooldown;

    public bool IsUsingPanic => _isUsingPanic;

    public bool IsRotating => _isRotating;

    private SpitterPanicSetting Panic => PanicData.GetFirstSetting()!;

    private SpitterMortalSetting Mortal => MortalData.GetFirstSetting()!;

    /// <summary>How far the player stands ahead of the Spitter, in metres.</summary>
    private float ForwardProjection => Vector3.Dot(TargetTransform.Position - ThisTransform.Position, ThisTransform.Forward);

    public override void StartState(BaseStateMachine owner)
    {
        // Before the shared start, whose first brain tick may already decide.
        _stateStartTime = Clock.Time;
        base.StartState(owner);
        CombatController.UnitsCirclingTarget.Remove(ThisEnemy);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // The shared update may itself have left this state, and then the head and the jump are no
        // longer its business.
        if (!IsActive)
        {
            return;
        }

        UpdateHeadConstraint();
        if (_isUsingPanic)
        {
            UpdatePanic();
        }
    }

    /// <summary>
    /// Undoes what would otherwise carry on into the next state: the walk, the head's aim, the turn
    /// and the panic animation.
    /// </summary>
    public override void ExitState()
    {
        base.ExitState();
        StopMovement();
        DisableHeadConstraint();
        ResetHeadConstraint();
        _isRotating = false;
        EndPanic();
    }

    public override void OnDamaged()
    {
        base.OnDamaged();
        // Either action may be the one running, so both are asked.
        attackAction.TryInterruptAction();
        burstAction.TryInterruptAction();
    }

    /// <summary>Whether a glob from this point would reach the player, or something would stand in its way.</summary>
    public bool IsAttackPossibleFromPosition(Vector3 position)
    {
        var target = TargetTransform.Position;
        // Both ends are put at the same height, so the test is flat and ignores differences in
        // ground level.
        var origin = new Vector3(target.X, AimHeight, target.Z);
        var way = new Vector3(position.X, AimHeight, position.Z) - origin;
        var length = way.Length();
        // The ray runs from the player to the point and no further. From (0, 0) to (3, 4) the
        // length is 5 and the direction (0.6, 0.8). Below a millimetre there is no usable
        // direction to divide out, and the way counts as clear.
        return length < SamePoint ||
            Physics.RaycastAll(origin, way / length, _raycastHits, length, weaponSettings.BulletObstacleMask, TriggerQuery.Ignore) == 0;
    }

    protected override void BrainLogicTick() => DecisionTreeTick();

    protected override void DecisionTreeTick()
    {
        // A walk is left alone only while its end still has a clear line to the player. Once the
        // player moves behind cover, the walk is dropped and the choice made afresh.
        if (!IsActive || IsAttacking || _isUsingPanic || (IsMoving && IsAttackPossibleFromPosition(_targetPosition)))
        {
            return;
        }

        DisableHeadConstraint();
        StopMovement();
        _isRotating = false;
        // Comes before the attacks, so a pressed Spitter jumps back even when it could spit.
        if (TryUsePanic())
        {
            return;
        }

        // With the defaults of 5 and 1.5 the band lies between 3.5 and 6.5 metres, ends excluded:
        // at 3.6 the difference is 1.4 and counts, at 6.5 it is 1.5 and does not.
        var inBand = MathF.Abs(MeasureDistanceToTarget() - preferredDistance) < preferredDistanceFlexibility;
        CollectChoices(inBand);
        if (_choices.Count > 0)
        {
            switch (WeightedRandomGenerator<string>.GetRandomItem(_choices))
            {
                case BurstIdentifier:
                    SetupBurstAttack();
                    break;
                case MortalIdentifier:
                    SwitchState<SpitterMortalState>();
                    break;
                default:
                    SetupAttack();
                    break;
            }

            return;
        }

        // Whether in its band or not, a Spitter that looks away first turns to the player.
        if (!IsFacedToTarget())
        {
            // RotationUpdate does the turning; the next tick clears the flag and decides again.
            _isRotating = true;
            return;
        }

        // When no point can be reached the Spitter stays where it is, and the next tick tries
        // again.
        SetPathToAttackPosition(tryFindClosestPath: true);
    }

    protected override void MovementUpdate()
    {
        if (!IsMoving)
        {
            return;
        }

        Distance = Ground.Distance(ThisTransform.Position, _targetPosition);
        if (Distance < navStopDistance)
        {
            OnReachedTargetDistance();
        }
    }

    protected override void RotationUpdate()
    {
        if (CanRotate())
        {
            // A jump back turns at its own speed, and CanRotate allows it whatever the base class
            // says.
            ThisTransform.TurnToward(TargetTransform.Position, _isUsingPanic ? Panic.RotationSpeed : rotationDampingSpeed);
        }
    }

    protected override bool CanRotate() => (IsActive && _isRotating) || _isUsingPanic || base.CanRotate();

    private void CollectChoices(bool inBand)
    {
        _choices.Clear();
        // Globs and bursts need the band, a clear line and a facing Spitter. The mortar below
        // needs no clear line, only the band, a player far enough ahead and enough time in this
        // state.
        if (inBand && IsAttackPossibleFromPosition(ThisTransform.Position) && IsFacedToTarget())
        {
            if (!IsAttackOnCooldown)
            {
                _choices.Add(new WeightedRandomItem<string>(AttackIdentifier, weaponSettings.AttackChanceWeight));
            }

            if (!IsBurstOnCooldown)
            {
                _choices.Add(new WeightedRandomItem<string>(BurstIdentifier, weaponSettings.BurstChanceWeight));
            }
        }

        // Despite its name, RequiredDotProduct is compared with metres: a player 4 metres away and
        // 60 degrees to the side is only 2 metres ahead.
        if (ForwardProjection > Mortal.RequiredDotProduct && inBand && Clock.Time - _stateStartTime > Mortal.SecondsToUnlock)
        {
            _choices.Add(new WeightedRandomItem<string>(MortalIdentifier, weaponSettings.MortalChanceWeight));
        }
    }

    private void SetupAttack()
    {
        Logger.Write("<color=green>Spitter basic attack begun</color>");
        // Stamped at the start, so the time the attack takes counts toward its cooldown.
        _lastAttackTime = Clock.Time;
        AttackStartTime = Clock.Time;
        EnableHeadConstraint();
        OnAttackBegun(attackAction);
        attackAction.StartBasicAttack(TargetTransform.Position);
    }

    private void SetupBurstAttack()
    {
        Logger.Write("<color=green>Spitter burst attack begun</color>");
        _lastBurstTime = Clock.Time;
        AttackStartTime = Clock.Time;
        EnableHeadConstraint();
        OnAttackBegun(burstAction);
        burstAction.StartBurstAttack(TargetTransform.Position);
    }

    private bool TryUsePanic()
    {
        // The jump needs a player close enough and ahead, with free room for it. The physics query
        // stands last, so it runs only when the other conditions hold.
        if (IsPanicOnCooldown || MeasureDistanceToTarget() > Panic.RequiredDistance || ForwardProjection < Panic.RequiredDotProduct ||
            !IsPanicSpaceFree())
        {
            return false;
        }

        _isUsingPanic = true;
        ThisAnimator.SetBool(s_animIdPanic, true);
        _lastPanicTime = Clock.Time;
        return true;
    }

    private void UpdatePanic()
    {
        // No timer ends the jump: it lasts until the room runs out, the player is far enough away
        // or the state is left.
        if (!IsPanicSpaceFree() || MeasureDistanceToTarget() > Panic.RequiredDistance)
        {
            EndPanic();
        }
    }

    private void EndPanic()
    {
        _isUsingPanic = false;
        ThisAnimator.SetBool(s_animIdPanic, false);
    }

    private bool IsPanicSpaceFree() => !EnemyAttackTrigger.CheckBox(
        panicTrigger.Position, panicTrigger.HalfSize, ThisTransform, _panicTriggerHitResults, Panic.ObstaclesMask);

    /// <summary>Walks to a point of the player's room within the band, preferring the nearest with a clear line of fire.</summary>
    private bool SetPathToAttackPosition(bool tryFindClosestPath)
    {
        if (CurrentPlayer?.CurrentRoom is not { } room)
        {
            return false;
        }

        var player = TargetTransform.Position;
        s_candidates.Clear();
        foreach (var navPoint in room.NavPoints)
        {
            var point = navPoint.Position with { Y = 0 };
            var distance = Ground.Distance(ThisTransform.Position, point);

            // Where it stands already there is nothing to walk to: it decides again at the next tick.
            if (MathF.Abs(Ground.Distance(player, point) - preferredDistance) <= preferredDistanceFlexibility && distance >= navStopDistance)
            {
                // Only points within the band around the player, ends included, and not already
                // underfoot get this far.
                s_candidates.Add((point, distance));
            }
        }

        // A sorted copy, nearest first, from which the fallback below can remove entries.
        List<Vector3> ordered = [.. s_candidates.OrderBy(candidate => candidate.Distance).Select(candidate => candidate.Point)];
        _path ??= new NavPath();
        if (tryFindClosestPath)
        {
            foreach (var point in ordered)
            {
                // The line test comes first, so paths are calculated only for points worth
                // standing on.
                if (IsAttackPossibleFromPosition(point) && HasCompletePath(point))
                {
                    return TakePosition(point);
                }
            }
        }

        while (ordered.Count > 0)
        {
            // No reachable point has a clear line, so one from the nearer part is drawn at random.
            // Five points give a bound of 3, so indices 0 to 2; a single point gives 1, so index
            // 0. Each failure removes a point, which ends the loop.
            var index = EngineRandom.Range(0, ordered.Count / 2 + 1);
            if (HasCompletePath(ordered[index]))
            {
                return TakePosition(ordered[index]);
            }

            ordered.RemoveAt(index);
        }

        return false;
    }

    /// <summary>
    /// Overwrites the one shared _path at each call, so TakePosition must follow the successful
    /// check directly. A path that stops short of the point counts as none.
    /// </summary>
    private bool HasCompletePath(Vector3 point) =>
        Navigation.CalculatePath(ThisTransform.Position, point, _path!) && _path!.IsComplete;

    private bool TakePosition(Vector3 point)
    {
        _targetPosition = point;
        ThisNavMeshAgent.SetPath(_path!);
        ThisNavMeshAgent.IsStopped = false;
        // Lets MovementUpdate watch for the arrival, and lets the next decision leave the walk
        // alone.
        IsMoving = true;
        return true;
    }
}
