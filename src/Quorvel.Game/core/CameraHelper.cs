namespace Quorvel;

/// <summary>Makes its camera known as the one the level is seen through.</summary>
public sealed class CameraHelper : CameraRegistration
{
    [Authored] internal CameraType cameraType;

    public enum CameraType
    {
        MainGameplay = 0,
    }

    public static CameraHelper? MainGameplayCamera { get; set; }

    public override void Register()
    {
        if (cameraType == CameraType.MainGameplay)
        {
            MainGameplayCamera = this;
        }
    }

    public override void Unregister()
    {
        if (MainGameplayCamera == this)
        {
            MainGameplayCamera = null;
        }
    }
}
