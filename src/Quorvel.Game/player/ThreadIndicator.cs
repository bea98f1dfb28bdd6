/*
 * Pushes each dot of the ring outward by a heat that grows with the distance of an enemy near the
 * dot's bearing. Awake creates the dots once, evenly spaced, and from then on a dot's local
 * position is its whole state: direction is the bearing, length is the current radius. Each
 * LateUpdate cancels the parent's turn, collects the nearest targets into _nearestTargets, then
 * eases the dots toward their goal radii and colours them.
 */
namespace Quorvel.Gameplay.Player;

/// <summary>A ring of dots around the character. The dots that face distant enemies stand out, the more so the farther those are.</summary>
public sealed class ThreadIndicator : Component
{
    public const string DotName = "ThreadIndicatorDot";

    [Authored] internal SpriteRenderer dotPrefab = null!;

    /// <summary>A dot's colour over how far it stands out.</summary>
    [Authored] internal Gradient colorGradient = null!;

    [Authored] internal float innerRadius = 1;
    [Authored] internal float rowSpace = 0.2f;
    [Authored] internal float dotsDistanceMax = 1.5f;

    /// <summary>How far to either side of an enemy's bearing the dots still respond.</summary>
    [Authored] internal float heatSpreadDegrees = 10;

    [Authored] internal float minDistance = 10;
    [Authored] internal float distanceWeightCap = 40;
    [Authored] internal Vector3 size = new(0.1f);
    /// <summary>
    /// Sizes the array in Awake and is read again on each pass, so it must not grow afterwards. 30
    /// columns put a dot every 12 degrees.
    /// </summary>
    [Authored] internal int columns = 30;
    [Authored] internal int targetsShownMax = 5;

    /// <summary>Metres per second.</summary>
    [Authored] internal float dampingSpeed = 0.01f;

    private readonly List<(float Distance, float Angle)> _nearestTargets = [];
    private SpriteRenderer[] _dotsMap = [];

    private float RestingRadius => innerRadius + rowSpace;

    protected override void Awake()
    {
        _dotsMap = new SpriteRenderer[columns];
        for (var column = 0; column < columns; column++)
        {
            var dot = _dotsMap[column] = dotPrefab.Instantiate(Transform);
            dot.SceneObject.Name = DotName;
            dot.Transform.LocalPosition = Quaternion.Yaw(BearingOf(column)) * Vector3.Forward * RestingRadius;
            dot.Transform.LocalScale = size;
        }

        UpdateRing();
    }

    // Late, so that the ring does not swing along with this frame's turn.
    protected override void LateUpdate()
    {
        // With no rotation in world space, a dot's local bearing can be compared directly with the
        // world yaw of an enemy's offset.
        Transform.Rotation = Quaternion.Identity;
        FindNearestTargets();
        UpdateRing();
    }

    private float BearingOf(int column) => column * 360f / columns;

    private void FindNearestTargets()
    {
        _nearestTargets.Clear();
        foreach (var unit in TargetableManager.Targets)
        {
            if (!unit.IsActiveAndEnabled)
            {
                continue;
            }

            var offset = unit.Transform.Position - Transform.Position;
            var distance = offset.Length();
            var place = 0;
            // Keeps the list in ascending order. With five places holding 3, 6, 9, 12 and 20, a
            // unit at 8 goes in at place 2 and the 20 drops off the end.
            while (place < _nearestTargets.Count && distance > _nearestTargets[place].Distance)
            {
                place++;
            }

            if (place < targetsShownMax)
            {
                _nearestTargets.Insert(place, (distance, offset.Yaw));
            }

            if (_nearestTargets.Count > targetsShownMax)
            {
                _nearestTargets.RemoveAt(targetsShownMax);
            }
        }
    }

    private float HeatAt(float bearing)
    {
        var heat = 0f;
        foreach (var (distance, angle) in _nearestTargets)
        {
            // Targets closer than this give no heat, yet they still take up places in the list.
            if (distance >= minDistance)
            {
                // Heat is alignment times distance weight, and the strongest target wins instead
                // of adding up. With the defaults, an enemy 20 away and 5 degrees off the dot
                // gives 0.5 * 0.5 = 0.25.
                var alignment = 1 - Scalar.Clamp01(MathF.Abs(Scalar.DeltaAngle(angle, bearing)) / heatSpreadDegrees);
                heat = MathF.Max(heat, alignment * Scalar.Clamp01(distance / distanceWeightCap));
            }
        }

        return heat;
    }

    private void UpdateRing()
    {
        for (var column = 0; column < columns; column++)
        {
            var dot = _dotsMap[column];
            var position = dot.Transform.LocalPosition;
            var goal = RestingRadius + HeatAt(BearingOf(column)) * dotsDistanceMax;
            var radius = Scalar.MoveTowards(position.Length(), goal, dampingSpeed * Clock.Delta);
            // The bearing is recovered from the position itself, so the radius must never reach
            // zero or the dot would lose its direction.
            dot.Transform.LocalPosition = position.Normalized * radius;
            // Coloured by the radius reached so far, not by the goal, so colour and movement
            // change together. With the defaults, a radius of 1.575 gives 0.375 / 1.5 = 0.25.
            dot.Color = colorGradient.Evaluate((radius - RestingRadius) / dotsDistanceMax);
        }
    }
}
