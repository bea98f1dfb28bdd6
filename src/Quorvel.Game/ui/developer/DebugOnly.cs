namespace Quorvel.UI;

/// <summary>Marks what only a developer's build shows: it is switched off as soon as it wakes.</summary>
public sealed class DebugOnly : Component
{
    [Authored] internal bool disableOnPCBuild;

    protected override void Awake() => SceneObject.SetActive(false);
}
