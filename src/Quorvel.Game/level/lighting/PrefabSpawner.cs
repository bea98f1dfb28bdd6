namespace Quorvel.MapGenerator;

/// <summary>Places a lit copy of a template under a fixed object.</summary>
public sealed class PrefabSpawner : Component
{
    [Authored] internal SceneObject prefab = null!;

    protected override void Awake()
    {
        var copy = prefab.Instantiate(Transform.Position, Transform.Rotation, Transform);
        copy.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        copy.Transform.LocalScale = Vector3.One;
        LightmappingConfig.Light(copy, prefab);
    }
}
