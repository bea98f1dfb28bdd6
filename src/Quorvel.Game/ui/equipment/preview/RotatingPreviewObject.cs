/*
 * Turns drag distances into rotation. While enabled it listens to the static PanelMoved event, and
 * OnPanelMoved passes the horizontal and vertical parts to Turn, each with its own axis.
 * Subclasses can override OnPanelMoved to react to the same drag.
 */
namespace Quorvel.UI;

/// <summary>Turns an object as the drag area of the same identifier is dragged.</summary>
public class RotatingPreviewObject : Component
{
    [Authored] internal string panelIdentifier = "";
    [Authored] internal Transform rotatingObject = null!;
    [Authored] internal Axis horizontalAxis = Axis.Y;
    [Authored] internal Axis verticalAxis = Axis.X;
    [Authored] internal Space space;

    /// <summary>Degrees for each canvas unit dragged.</summary>
    [Authored] internal float speedMultiplier = 1;

    [Authored] internal bool resetRotationOnDisable = true;

    /// <summary>
    /// The local rotation found in Awake, to which disabling returns the object unless the reset is
    /// switched off.
    /// </summary>
    private Quaternion _startRotation;

    public enum Axis
    {
        Ignore = 0,
        X = 1,
        XMinus = 2,
        Y = 3,
        YMinus = 4,
        Z = 5,
        ZMinus = 6,
    }

    public enum Space
    {
        World,
        Local,
    }

    public string PanelIdentifier => panelIdentifier;

    public RotatingPreviewController? Panel { get; set; }

    public bool HasPanel { get; set; }

    public virtual void OnPanelMoved(string identifier, Vector2 difference)
    {
        if (identifier == panelIdentifier)
        {
            // The horizontal turn comes first; rotations do not commute, so swapping the two would
            // change the result.
            Turn(horizontalAxis, difference.X * speedMultiplier);
            Turn(verticalAxis, difference.Y * speedMultiplier);
        }
    }

    protected override void Awake() => _startRotation = rotatingObject.LocalRotation;

    protected override void OnEnable() => RotatingPreviewController.PanelMoved += OnPanelMoved;

    protected override void OnDisable()
    {
        if (resetRotationOnDisable)
        {
            rotatingObject.LocalRotation = _startRotation;
        }

        // The event is static and would otherwise keep this object referenced and turning after it
        // is disabled.
        RotatingPreviewController.PanelMoved -= OnPanelMoved;
    }

    private void Turn(Axis axis, float degrees)
    {
        // The switch binds tighter than the product: 10 degrees about XMinus gives (-10, 0, 0),
        // and Ignore gives no turn.
        var angles = degrees * axis switch
        {
            Axis.X => Vector3.UnitX,
            Axis.XMinus => -Vector3.UnitX,
            Axis.Y => Vector3.UnitY,
            Axis.YMinus => -Vector3.UnitY,
            Axis.Z => Vector3.UnitZ,
            Axis.ZMinus => -Vector3.UnitZ,
            _ => Vector3.Zero,
        };
        if (space == Space.Local)
        {
            rotatingObject.Rotate(angles);
        }
        else
        {
            // Multiplying from the left turns about the world's axes. Normalizing stops rounding
            // errors from building up over many small drags.
            rotatingObject.Rotation = (Quaternion.Euler(angles) * rotatingObject.Rotation).Normalized;
        }
    }
}
