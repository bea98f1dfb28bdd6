/*
 * Compares the rectangle's position with the last reported one in each Update and raises the
 * static PanelMoved event with the difference. Listeners filter by identifier.
 */
namespace Quorvel.UI;

/// <summary>A drag area: tells the preview objects of its identifier how far its rectangle was dragged in each frame.</summary>
public sealed class RotatingPreviewController : Component
{
    private const float RelativeTolerance = 1e-6f;

    private static readonly Dictionary<string, RotatingPreviewController> s_instances = [];

    [Authored] internal RectTransform translateObject = null!;
    [Authored] internal string panelIdentifier = "";

    private Vector2 _lastPosition;

    public static event Action<string, Vector2>? PanelMoved;

    public static RotatingPreviewController? TryGetInstance(string panelIdentifier) => s_instances.GetValueOrDefault(panelIdentifier);

    /// <summary>
    /// Identifiers must be unique among living instances, as Add throws on a duplicate.
    /// </summary>
    protected override void Awake() => s_instances.Add(panelIdentifier, this);

    protected override void OnDestroy() => s_instances.Remove(panelIdentifier);

    /// <summary>
    /// Both are zeroed together, so enabling does not count as a drag.
    /// </summary>
    protected override void OnEnable() => _lastPosition = translateObject.AnchoredPosition = Vector2.Zero;

    protected override void Update()
    {
        var position = translateObject.AnchoredPosition;
        if (Differ(position.X, _lastPosition.X) || Differ(position.Y, _lastPosition.Y))
        {
            PanelMoved?.Invoke(panelIdentifier, position - _lastPosition);
            // Moves below the tolerance leave this untouched, so slow drags add up until they are
            // reported.
            _lastPosition = translateObject.AnchoredPosition;
        }
    }

    /// <summary>
    /// At 1000 units the limit is about 0.001. The tiny floor keeps it above zero, so two zeros
    /// count as equal.
    /// </summary>
    private static bool Differ(float a, float b) =>
        MathF.Abs(a - b) >= MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
