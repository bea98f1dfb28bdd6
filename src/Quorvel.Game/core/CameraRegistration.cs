/*
 * Decides when a camera is registered, while subclasses decide where. Awake, OnEnable and Start
 * each pass their own moment to RegisterIfDue, which calls Register if registerAt contains it.
 * OnDestroy always unregisters, so Unregister must cope with a camera that was never registered or
 * is already gone.
 */
namespace Quorvel;

/// <summary>Base of the components that make their camera known at chosen moments of their life.</summary>
public abstract class CameraRegistration : Component
{
    [Authored] internal Camera cameraReference = null!;
    [Authored] internal VirtualCamera? virtualCameraReference;
    [Authored] internal bool unregisterOnDisable;
    [Authored] internal RegisterTime registerAt;

    /// <summary>
    /// Moments combine: Awake with Enable is 5 and registers at both, so Register may run
    /// repeatedly.
    /// </summary>
    [Flags]
    public enum RegisterTime
    {
        Never = 0,
        Awake = 1,
        Start = 2,
        Enable = 4,
    }

    public Camera CameraRef => cameraReference;

    public VirtualCamera? VirtualCamera => virtualCameraReference;

    public abstract void Register();

    public abstract void Unregister();

    protected override void Awake() => RegisterIfDue(RegisterTime.Awake);

    protected override void OnEnable() => RegisterIfDue(RegisterTime.Enable);

    protected override void Start() => RegisterIfDue(RegisterTime.Start);

    protected override void OnDisable()
    {
        if (unregisterOnDisable)
        {
            Unregister();
        }
    }

    protected override void OnDestroy() => Unregister();

    private void RegisterIfDue(RegisterTime now)
    {
        if (registerAt.HasFlag(now))
        {
            Register();
        }
    }
}
