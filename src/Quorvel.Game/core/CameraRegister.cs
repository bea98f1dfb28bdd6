namespace Quorvel;

/// <summary>Hands its bare camera to <see cref="GameManager"/>. The rules all ask <see cref="CameraHelper"/> instead.</summary>
public sealed class CameraRegister : CameraRegistration
{
    [Authored] internal CameraType cameraType;

    public enum CameraType
    {
        None = 0,
        MainGamplay = 1,
    }

    public override void Register()
    {
        if (cameraType == CameraType.MainGamplay)
        {
            GameManager.MainGameplayCamera = cameraReference;
        }
    }

    public override void Unregister()
    {
        if (GameManager.MainGameplayCamera == cameraReference)
        {
            GameManager.MainGameplayCamera = null;
        }
    }
}

/// <summary>Holds the camera that a <see cref="CameraRegister"/> has named.</summary>
public static class GameManager
{
    public static Camera? MainGameplayCamera { get; set; }
}
