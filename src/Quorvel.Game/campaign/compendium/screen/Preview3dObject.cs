namespace Quorvel.Gameplay.Compendium;

/// <summary>The model of one compendium entry.</summary>
public sealed class Preview3dObject : Component
{
    [Authored] public string Identifier = "";

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    // It must go on moving while the compendium holds time still.
    protected override void Awake() => GetComponentInChildren<Animator>()?.UsesRealTime = true;
}
