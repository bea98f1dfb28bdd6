namespace Quorvel.Lightmapping;

/// <summary>Names a template from within that template, where a direct reference would be pointed at each copy.</summary>
public sealed class PrefabReference : Config
{
    [Authored] internal SceneObject value = null!;
}
