namespace Quorvel.Gameplay.Compendium;

/// <summary>The window in which the compendium is read.</summary>
public sealed class CompendiumManager : Component
{
    private static CompendiumManager? s_instance;

    [Authored] internal SceneObject content = null!;

    public static CompendiumManager Instance => SceneSingleton.Find(ref s_instance);

    public void ShowCompendium() => content.SetActive(true);
}
