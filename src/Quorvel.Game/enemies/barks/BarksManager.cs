namespace Quorvel.Gameplay.Barks;

/// <summary>Hands out the scene's few barks. A request while all of them are showing is dropped.</summary>
public sealed class BarksManager : Component
{
    private static BarksManager? s_instance;

    [Authored] internal Bark[] barksArray = [];

    public static Transform? ThisTransform => s_instance.OrNone()?.Transform;

    public static void TrySetRandomBark(Transform followTransform) =>
        Array.Find(s_instance.OrNone()?.barksArray ?? [], static bark => !bark.IsActive)?.SetupBark(followTransform);

    protected override void Awake()
    {
        s_instance.OrNone()?.SceneObject.Destroy();
        s_instance = this;
    }
}
