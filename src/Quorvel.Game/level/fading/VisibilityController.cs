/*
 * Maps the solid colliders of its units once, then checks the view each frame. Update marks the
 * units visible, gathers those the cast hits, and hides them again once the view has been blocked
 * for the map's culling delay. The units do the fading themselves.
 */
namespace Quorvel.MapGenerator;

/// <summary>Casts the line from the camera to the character each frame and fades the units that stay in its way.</summary>
public sealed class VisibilityController : Component
{
    private const float Radius = 0.2f;

    private readonly Dictionary<Collider, VisibilityUnit> _unitsByCollider = [];
    private readonly List<VisibilityUnit> _invisibleUnits = [];
    private VisibilityUnit[] _units = [];
    private RayHit[] _hits = [];
    private float? _tick;
    private float _delay;

    public Transform? Target => field = field.OrNone() ?? PlayerController.Instance.OrNone()?.Transform;

    public Transform? CameraTransform => field = field.OrNone() ?? CameraHelper.MainGameplayCamera.OrNone()?.CameraRef.Transform;

    protected override void Awake()
    {
        _units = GetComponentsInChildren<VisibilityUnit>();
        int colliders = 0;
        foreach (var unit in _units)
        {
            foreach (var collider in unit.GetComponentsInChildren<Collider>())
            {
                // Triggers add to the size of the hit buffer but are not mapped, so being hit
                // never fades their unit.
                colliders++;
                if (!collider.IsTrigger)
                {
                    _unitsByCollider.TryAdd(collider, unit);
                }
            }
        }
        _hits = new RayHit[colliders];
        _delay = Require<Map>().CullingDelay;
    }

    protected override void Update()
    {
        if (Target is not { } target || CameraTransform is not { } camera)
        {
            return;
        }

        foreach (var unit in _units)
        {
            // A unit still in the way is hidden again within this call, so its fade goes on.
            unit.SetVisible(true);
        }
        FindUnitsBetween(camera.Position, target.Position + Vector3.Up);
        // The first blocked frame starts the clock and a free one clears it; a change of blocking
        // unit does not restart it. While it is null, the comparison below is false.
        _tick = _invisibleUnits.Count == 0 ? null : _tick ?? Clock.Time;
        if (Clock.Time - _tick >= _delay)
        {
            foreach (var unit in _invisibleUnits)
            {
                unit.SetVisible(false);
            }
        }
    }

    private void FindUnitsBetween(Vector3 eye, Vector3 target)
    {
        _invisibleUnits.Clear();
        int count =
            Physics.SphereCastAll(eye, Radius, (target - eye).Normalized, _hits, Vector3.Distance(eye, target), LayerMask.Everything);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (_unitsByCollider.TryGetValue(hit.Collider, out var unit))
            {
                // A unit hit on several colliders is listed repeatedly; SetVisible ignores the
                // repeats.
                _invisibleUnits.Add(unit);
            }
        }
    }
}
