namespace Quorvel;

/// <summary>Makes its camera known as the one the level is seen through.</summary>
public sealed class CameraHelper : Component
{
    [Authored] internal Camera cameraReference = null!;
    [Authored] internal VirtualCamera? virtualCameraReference;
    [Authored] internal CameraType cameraType;
    [Authored] internal bool unregisterOnDisable;
    [Authored] internal RegisterTime registerAt;

    public enum CameraType
    {
        MainGameplay = 0,
    }

    [Flags]
    public enum RegisterTime
    {
        Never = 0,
        Awake = 1,
        Start = 2,
        Enable = 4,
    }

    public static CameraHelper? MainGameplayCamera { get; set; }

    public Camera CameraRef => cameraReference;

    public VirtualCamera? VirtualCamera => virtualCameraReference;

    public void Register()
    {
        if (cameraType == CameraType.MainGameplay)
        {
            MainGameplayCamera = this;
        }
    }

    public void Unregister()
    {
        if (MainGameplayCamera == this)
        {
            MainGameplayCamera = null;
        }
    }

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
