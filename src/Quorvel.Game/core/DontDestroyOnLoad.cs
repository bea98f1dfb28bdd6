namespace Quorvel;

/// <summary>Keeps its top-level object when another scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void Awake() => SceneObject.SurvivesSceneLoads = true;
}
