/*
 * Animates the leaves and lights from a single close rate that runs between 1, shut, and 0, open.
 * MapPreInitialized calls RecordRestingLook to store the authored poses, and later placing and
 * showing work as offsets from them. Each frame UpdateLeavesAndLights moves the rate toward the
 * state in IsOpen, turns it into an open rate through the curve, and drives leaves, blocker and
 * lights from that.
 */
namespace Quorvel.MapGenerator;

// The leaves, the blocker, and the lights that tell how the door opens.
public sealed partial class Door
{
    private const float LockedLookBelow = 0.01f;

    [Authored] internal Part[] parts = [];
    [Authored] internal PositionDelta[] cameraDependent = [];
    [Authored] internal PositionDelta[] playerDependent = [];
    [Authored] internal LightSettings[] lights = [];
    [Authored] internal SceneObject blocker = null!;
    [Authored] internal Renderer lightRenderer = null!;

    /// <summary>From how far it has closed to how open it looks.</summary>
    [Authored] internal Curve curve = null!;
    [Authored] internal Color lightOpenableColor;
    [Authored] internal Color lightInteractableColor;
    [Authored] internal Color lightCantOpenColor;
    [Authored] internal Color lightOpenedColor;
    [Authored] internal float closedEmissiveIntensity = 3.5f;
    [Authored] internal float openEmissiveIntensity = 3.5f;
    [Authored] internal float openSpeed;
    [Authored] internal float closeSpeed;
    [Authored] internal float lightSpeed;
    [Authored] internal float openRateThreshold;

    private float _closeRate = 1;
    private float _shownOpenRate;
    private Color _color;

    /// <summary>
    /// A lock outranks the level: a locked level 0 door shows the colour for doors that can't open.
    /// </summary>
    private Color StateColor => !Interactable || DoorLockActive ? lightCantOpenColor
        : securityLevel == 0 ? lightOpenableColor
        : lightInteractableColor;

    private void RecordRestingLook()
    {
        foreach (var part in parts)
        {
            part.RecordClosedPose();
        }

        foreach (var element in cameraDependent.Concat(playerDependent))
        {
            element.RecordPosition();
        }

        // Set without a blend, so the lights start in the right state. MapPreInitialized sets
        // Interactable beforehand, which gives an escape door its locked colour.
        _color = StateColor;
        foreach (var (light, closedIntensity, _) in lights)
        {
            light.Color = _color;
            light.Intensity = closedIntensity;
        }
    }

    private void MapPreLoaded()
    {
        if (CameraHelper.MainGameplayCamera.OrNone() is { } camera)
        {
            PlaceBySide(cameraDependent, camera.CameraRef.Transform.Forward);
        }
    }

    private void PlaceBySide(PositionDelta[] elements, Vector3 towardDoor)
    {
        foreach (var element in elements)
        {
            // The sign tells from which side the door is faced; exactly 0 counts as shifted.
            element.Place(shifted: Vector3.Dot(Transform.Right, towardDoor) >= 0);
        }
    }

    private void UpdateLeavesAndLights()
    {
        _closeRate = Scalar.Clamp01(_closeRate + (IsOpen ? -openSpeed : closeSpeed) * Clock.Delta);
        var openRate = curve.Evaluate(_closeRate);
        // Leaves are touched only when the rate has changed, so a resting door costs no writes.
        if (openRate != _shownOpenRate)
        {
            _shownOpenRate = openRate;
            foreach (var part in parts)
            {
                part.Show(openRate);
            }
        }

        // The way is barred as soon as the door starts to close, but freed only once the open rate
        // reaches the threshold.
        blocker.SetActive(!IsOpen || openRate < openRateThreshold);

        // A usable door looks closed until it is fully open, a locked one only below 0.01. So a
        // door that shuts for good keeps its opened colour until the leaves have nearly met.
        var looksClosed = openRate < (Interactable ? 1 : LockedLookBelow);
        // A share of the remaining way: at speed 5, a frame of 0.1 seconds covers half of it. The
        // clamp keeps a long frame from overshooting.
        var blend = Scalar.Clamp01(Clock.Delta * lightSpeed);
        _color = Color.Lerp(_color, looksClosed ? StateColor : lightOpenedColor, blend);
        var glow = looksClosed ? closedEmissiveIntensity : openEmissiveIntensity;
        lightRenderer.Properties.SetColor(ShaderProperty.Emission, _color * glow);
        foreach (var (light, closedIntensity, openIntensity) in lights)
        {
            light.Color = _color;
            light.Intensity = Scalar.Lerp(light.Intensity, looksClosed ? closedIntensity : openIntensity, blend);
        }
    }

    /// <summary>A leaf, and how it moves and shrinks from closed to open.</summary>
    public sealed class Part(Transform transform, Vector3 positionDelta, Vector3 scaleDelta)
    {
        private Vector3 _closedPosition;
        private Vector3 _closedScale;

        public void RecordClosedPose() => (_closedPosition, _closedScale) = (transform.LocalPosition, transform.LocalScale);

        public void Show(float openRate)
        {
            // The clamp holds the leaf within its range even if the curve overshoots.
            transform.LocalPosition = _closedPosition + positionDelta * Scalar.Clamp01(openRate);
            transform.LocalScale = _closedScale + scaleDelta * Scalar.Clamp01(openRate);
            transform.SceneObject.SetActive(openRate < 1);
        }
    }

    /// <summary>Something that stands on one side of the door or, shifted, on the other.</summary>
    public sealed class PositionDelta(Transform transform, Vector3 delta)
    {
        private Vector3 _position;

        public void RecordPosition() => _position = transform.LocalPosition;

        /// <summary>
        /// Starts from the recorded position, so repeated calls do not add up.
        /// </summary>
        public void Place(bool shifted) => transform.LocalPosition = shifted ? _position + delta : _position;
    }

    public sealed record LightSettings(Light Light, float ClosedIntensity, float OpenIntensity);
}
