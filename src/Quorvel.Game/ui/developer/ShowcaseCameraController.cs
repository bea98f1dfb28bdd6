/*
 * Plays one camera move and saves screenshots. StartMovement switches off the CameraBrain and
 * starts Move, which records the starting pose and then eases position, rotation and, with a dolly
 * zoom, field of view frame by frame. Arrival ends the routine but not the shot: IsMoving stays
 * true and the camera holds its last pose until StopMovement restores the start and the
 * CameraBrain. TakeScreenshot works apart from the move, writing to FilePath.
 */
using System.Globalization;

namespace Quorvel.UI;

public enum ShowcaseMode
{
    Manual,
}

/// <summary>
/// Flies the camera on its object along one authored move for a trailer shot, and takes pictures of the screen. While it
/// flies, the camera stops following the play.
/// </summary>
public sealed class ShowcaseCameraController : Component
{
    /// <summary>
    /// Compared with a squared distance, so the camera has arrived within about 0.22 units of the
    /// end.
    /// </summary>
    private const float ArrivedSquared = 0.05f;

    [Authored] internal ShowcaseMode mode;
    [Authored] internal Vector3 positionChange;
    [Authored] internal Vector3 rotationChange;
    [Authored] internal float smoothTime = 0.3f;
    [Authored] internal float maxSpeed = 1;
    [Authored] internal int resolutionScaling = 1;

    private Camera _camera = null!;
    private Routine? _movement;
    private Vector3 _startPosition;
    private Vector3 _endPosition;
    private Quaternion _startRotation;
    private Quaternion _endRotation;
    private Vector3 _moveVelocity;
    private float _rotationTimeElapsed;
    private float _rotationTimeTotal;
    private float _initialFrustumHeight;
    private float _startFOV;

    public bool UsesDollyZoom { get; set; }

    public Transform? DollyZoomTarget { get; set; }

    public string FilePath { get; private set; } = "";

    public bool IsMoving { get; private set; }

    public Camera Camera => _camera;

    public void StartMovement()
    {
        // Stopping first puts the camera back at the old starting pose, so a repeated take begins
        // from the same place, even after the last one has arrived.
        if (IsMoving)
        {
            StopMovement();
        }

        IsMoving = true;
        FollowPlay(false);
        _movement = StartRoutine(Move());
    }

    public void StopMovement()
    {
        if (!IsMoving)
        {
            return;
        }

        IsMoving = false;
        StopRoutine(_movement);
        _movement = null;
        (Transform.Position, Transform.Rotation, _camera.FieldOfView) = (_startPosition, _startRotation, _startFOV);
        FollowPlay(true);
    }

    public bool HasFinishedMoving() => Vector3.DistanceSquared(Transform.Position, _endPosition) < ArrivedSquared;

    /// <summary>
    /// Height of the view at a distance, from the vertical half angle: at 60 degrees and distance
    /// 10 it is 2 * 10 * tan(30°), about 11.55.
    /// </summary>
    public float FrustumHeightAtDistance(float distance) => 2 * distance * MathF.Tan(_camera.FieldOfView * 0.5f * Scalar.DegreesToRadians);

    /// <summary>
    /// The inverse of FrustumHeightAtDistance: to keep a height of 11.55 at distance 5, the field
    /// of view must widen to about 98 degrees.
    /// </summary>
    public float FOVForHeightAndDistance(float height, float distance) => 2 * MathF.Atan(height * 0.5f / distance) * Scalar.RadiansToDegrees;

    /// <summary>
    /// Taken as it is; TakeScreenshot checks the path and creates the folder.
    /// </summary>
    public void SetScreenshotFilePath(string path) => FilePath = path;

    /// <returns>The file asked for, or none.</returns>
    public string? TakeScreenshot()
    {
        if (string.IsNullOrEmpty(FilePath))
        {
            Log.Warning("Couldn't take a screenshot. The file path is empty!");
            return null;
        }

        if (resolutionScaling <= 0)
        {
            Log.Warning("Couldn't take a screenshot. Wrong resolution scaling!");
            return null;
        }

        try
        {
            Directory.CreateDirectory(FilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Couldn't take a screenshot. The folder {FilePath} cannot be made: {exception.Message}");
            return null;
        }

        var separator = FilePath.EndsWith('/') ? "" : "/";
        var time = Clock.UtcNow.ToLocalTime().ToString("ddMMyy_HHmmss", CultureInfo.InvariantCulture);
        var path = $"{FilePath}{separator}Screenshot_{time}.png";
        ScreenCapture.Request(path, resolutionScaling);
        return path;
    }

    protected override void Awake()
    {
        _camera = Require<Camera>();
        _startFOV = _camera.FieldOfView;
        FilePath = Directory.GetCurrentDirectory();
    }

    private IEnumerator Move()
    {
        _startPosition = Transform.Position;
        _endPosition = _startPosition + positionChange;
        _startRotation = Transform.Rotation;
        _startFOV = _camera.FieldOfView;
        var angles = Transform.Rotation.EulerAngles;
        // Angles are brought into 0 to 360 before the change is added, so -90 becomes 270 and a
        // change of 30 gives 300.
        _endRotation = Quaternion.Euler(Wrap(angles.X) + rotationChange.X, Wrap(angles.Y) + rotationChange.Y, Wrap(angles.Z) + rotationChange.Z);
        _rotationTimeElapsed = 0;
        // The turn lasts as long as the distance would take at full maxSpeed: 6 units at 2 per
        // second make 3 seconds.
        _rotationTimeTotal = Vector3.Distance(_startPosition, _endPosition) / maxSpeed;
        // Cleared so that SmoothDamp does not begin with the speed left over from an earlier take.
        _moveVelocity = Vector3.Zero;
        if (UsesDollyZoom && DollyZoomTarget.Exists())
        {
            // The height seen at the target now is what the dolly zoom holds, so the target keeps
            // its size on screen while the background changes.
            _initialFrustumHeight = FrustumHeightAtDistance(Vector3.Distance(Transform.Position, DollyZoomTarget!.Position));
        }

        // A positionChange shorter than the arrival distance ends here at once, and the rotation
        // is then not played either.
        while (!HasFinishedMoving())
        {
            Transform.Position = Vector3.SmoothDamp(Transform.Position, _endPosition, ref _moveVelocity, smoothTime, maxSpeed, Clock.Delta);
            if (_rotationTimeElapsed < _rotationTimeTotal)
            {
                Transform.Rotation = Quaternion.Slerp(_startRotation, _endRotation, _rotationTimeElapsed / _rotationTimeTotal);
                _rotationTimeElapsed += Clock.Delta;
            }
            else
            {
                Transform.Rotation = _endRotation;
            }

            if (UsesDollyZoom && DollyZoomTarget.Exists())
            {
                // Worked out after the position has moved, so the field of view fits this frame's
                // distance.
                _camera.FieldOfView = FOVForHeightAndDistance(_initialFrustumHeight, Vector3.Distance(Transform.Position, DollyZoomTarget!.Position));
            }

            yield return null;
        }
    }

    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>
    /// Without a CameraBrain on the object this does nothing, and the move still plays.
    /// </summary>
    private void FollowPlay(bool follows) => GetComponent<CameraBrain>()?.Enabled = follows;
}
