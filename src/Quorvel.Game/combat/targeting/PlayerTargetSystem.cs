/*
 * Gathers the enabled units within range and settles on one as CurrentTarget, marking it and
 * telling listeners through TargetChanged. Normally BestCandidate scores the units by facing and
 * distance, and the winner must also be in plain sight. In automatic mode, range and the preferred
 * identifier decide instead. The range and point-blank queries serve other callers and leave the
 * current target alone.
 */
namespace Quorvel.Gameplay;

/// <summary>Chooses, every frame, the one enemy that the player's attacks, shots and skills aim at.</summary>
public sealed class PlayerTargetSystem : Component
{
    [Authored] internal PlayerController playerController = null!;
    [Authored] internal float rayRange = 1.5f;
    [Authored] internal float pointBlankDistance = 1;
    [Authored] internal float pointBlankMinDot = 0.4f;

    // How squarely ahead a candidate must lie: the first up close, the second at full reach.
    [Authored] internal float minDot = 0.95f;
    [Authored] internal float maxDistanceDot = 0.7f;

    [Authored] internal float distanceImportanceMultiplier = 1;
    [Authored] internal bool forceInputDirection;

    private readonly List<string> _inputDirectionLockers = [];
    /// <summary>
    /// A buffer that FindCandidates refills on every call, so its contents last only until the next
    /// search.
    /// </summary>
    private readonly List<DamageableObject> _candidates = [];
    private bool _autoTargetDetectionEnabled;
    private float _autoTargetDetectionRange;
    private int _autoTargetPriorityIdentifier;

    public static event Action<DamageableObject?>? TargetChanged;

    public DamageableObject? CurrentTarget { get; private set; }
    public bool IsInputDirection => _inputDirectionLockers.Count > 0;
    public Vector3 Direction => forceInputDirection || IsInputDirection ? playerController.TargetDirection : Transform.Forward;

    /// <summary>The tutorial's mode: any enemy in range is the target, by preference the one with this identifier.</summary>
    public void SetAutoTargetDetection(bool autoTargetingEnabled, float rangeDistanceCheck, int autoTargetPriorityIdentifier)
    {
        _autoTargetDetectionEnabled = autoTargetingEnabled;
        _autoTargetDetectionRange = rangeDistanceCheck;
        _autoTargetPriorityIdentifier = autoTargetPriorityIdentifier;
    }

    /// <summary>Aims along the stick rather than the facing until the same name is removed again.</summary>
    public void AddInputDirectionLocker(string lockerId)
    {
        // Names are held once and not counted: adding one twice still takes a single removal to
        // release it.
        if (!_inputDirectionLockers.Contains(lockerId))
        {
            _inputDirectionLockers.Add(lockerId);
        }
    }

    public void RemoveInputDirectionLocker(string lockerId) => _inputDirectionLockers.Remove(lockerId);

    /// <summary>
    /// Copies the shared buffer, so the caller's list survives the next search.
    /// </summary>
    public List<DamageableObject> GetTargetsInRange(float searchRadius) => [.. FindCandidates(searchRadius)];

    public List<DamageableObject> GetTargetsInPointBlankRange() => GetTargetsInRange(pointBlankDistance);

    public DamageableObject? GetPointBlankTarget(bool inputDirection, IEnumerable<DamageableObject> sourceTargets) =>
        GetPointBlankTarget(pointBlankDistance, pointBlankMinDot, inputDirection, sourceTargets);

    /// <summary>The unit most squarely ahead at arm's length.</summary>
    public DamageableObject? GetPointBlankTarget(
        float maxDistance, float minDotProduct, bool inputDirection, IEnumerable<DamageableObject> sourceTargets)
    {
        var direction = inputDirection ? playerController.TargetDirection : Transform.Forward;
        // MaxBy returns the first of equal values, so the reversal makes the later unit in the
        // source win a tie. With no unit left the result is null.
        return sourceTargets
            .Where(unit => DistanceTo(unit) <= maxDistance && FacingOf(unit, direction) >= minDotProduct)
            .Reverse()
            .MaxBy(unit => FacingOf(unit, direction));
    }

    protected override void Awake()
    {
        if (playerController is null)
        {
            Log.Warning("Player controller isn't attached in inspector. Attach it to reduce load time");
            playerController = Require<PlayerController>();
        }
    }

    protected override void Update()
    {
        if (_autoTargetDetectionEnabled)
        {
            TargetAutomatically();
        }
        else
        {
            TargetManually();
        }
    }

    private void TargetManually()
    {
        var best = BestCandidate();
        if (best == CurrentTarget)
        {
            return;
        }

        var hadTarget = CurrentTarget is not null;
        // Raises no event itself, so on a switch from one target to another listeners hear only of
        // the new one.
        ClearTarget();
        // A hidden candidate is not stored as the target, so its visibility is tested again next
        // frame. If there was no target before, nothing has changed and no event is raised.
        if (best is not null && CanSee(best))
        {
            SetCurrentTarget(best);
        }
        else if (best is null || hadTarget)
        {
            // Told of no target, the combo, the shot and the skills stop aiming at one that a wall now hides.
            TargetChanged?.Invoke(null);
        }
    }

    // Announces the target anew every frame: a tutorial step may start listening after it was first chosen.
    private void TargetAutomatically()
    {
        var candidates = FindCandidates(_autoTargetDetectionRange);
        if (candidates.Count == 0)
        {
            return;
        }

        // The first unit found is the fallback when none carries the preferred identifier.
        var choice = candidates[0];
        foreach (var candidate in candidates)
        {
            if (candidate.TutorialIdentifier == _autoTargetPriorityIdentifier)
            {
                choice = candidate;
                break;
            }
        }

        ClearTarget();
        SetCurrentTarget(choice);
    }

    private DamageableObject? BestCandidate()
    {
        var direction = Direction;
        // rayRange should exceed pointBlankDistance. If the two are equal this is 0, and so is
        // every score.
        var reachBeyondPointBlank = rayRange - pointBlankDistance;
        DamageableObject? best = null;
        // Below any score that can pass the facing test with the default settings, so a candidate
        // scoring 0 can still be chosen.
        var bestScore = -1f;
        foreach (var candidate in FindCandidates(rayRange))
        {
            var beyond = DistanceTo(candidate) - pointBlankDistance;
            var facing = FacingOf(candidate, direction);
            // The demand on facing loosens with distance. By default it is 0.95 up to distance 1,
            // 0.825 at 1.25 and 0.7 at 1.5.
            if (facing < float.Lerp(minDot, maxDistanceDot, Scalar.Clamp01(beyond / reachBeyondPointBlank)))
            {
                continue;
            }

            // Within point-blank range only facing tells candidates apart, as the distance factor
            // is 1 there. By default, facing 0.96 at distance 0.8 scores 0.48, while facing 1 at
            // distance 1.25 scores 0.375.
            var score = facing * reachBeyondPointBlank * (1 - Scalar.Clamp01(beyond)) * distanceImportanceMultiplier;
            // On equal scores the later candidate wins.
            if (score >= bestScore)
            {
                best = candidate;
                bestScore = score;
            }
        }

        return best;
    }

    private List<DamageableObject> FindCandidates(float radius)
    {
        _candidates.Clear();
        foreach (var unit in TargetableManager.Targets)
        {
            if (unit.IsActiveAndEnabled && DistanceTo(unit) <= radius)
            {
                _candidates.Add(unit);
            }
        }

        return _candidates;
    }

    /// <summary>
    /// Casts from one unit above each origin, to clear the ground at their feet. The mask leaves
    /// out the enemy layer, so neither the target's own colliders there nor other enemies block the
    /// view.
    /// </summary>
    private bool CanSee(DamageableObject unit) => !Physics.Linecast(
        Transform.Position + Vector3.UnitY, unit.Transform.Position + Vector3.UnitY, ~LayerMask.Of(Layers.Enemy));

    private float DistanceTo(DamageableObject unit) => Ground.Distance(Transform.Position, unit.Transform.Position);

    /// <summary>
    /// With a level direction of length 1 this is the cosine of the angle to the unit: 1 straight
    /// ahead, 0 to the side, -1 behind. The minimum dot settings are on this scale.
    /// </summary>
    private float FacingOf(DamageableObject unit, Vector3 direction) =>
        Vector3.Dot(direction, (unit.Transform.Position - Transform.Position).Flat.Normalized);

    private void ClearTarget()
    {
        CurrentTarget.OrNone()?.UnmarkTarget();
        CurrentTarget = null;
    }

    private void SetCurrentTarget(DamageableObject target)
    {
        // Stored before the event, so a listener that reads CurrentTarget finds the new unit.
        CurrentTarget = target;
        target.MarkTarget();
        TargetChanged?.Invoke(target);
    }
}
