namespace Quorvel;

/// <summary>The object under which abilities keep the effects they make. It goes with the scene.</summary>
public sealed class PoolsParent : Component
{
    private static PoolsParent? s_instance;

    public static PoolsParent Instance => s_instance =
        SceneSingleton.Find(ref s_instance) ?? new SceneObject("[Pools Parent]").AddComponent<PoolsParent>();

    public static Transform ThisTransform => Instance.Transform;
}
