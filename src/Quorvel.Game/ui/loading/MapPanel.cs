namespace Quorvel;

/// <summary>A panel that pauses the game and offers to load one of two scenes afresh.</summary>
public sealed class MapPanel : BaseObject
{
    [Authored] internal int sceneGeneratedBuildIndex;
    [Authored] internal int scenePredefinedBuildIndex;
    [Authored] internal Loading loading = null!;

    public void Show()
    {
        // A hint holds the clock itself, and closing the panel would let it go.
        if (!TutorialManager.TutorialIsInProgress)
        {
            SceneObject.SetActive(true);
            Clock.TimeScale = 0;
        }
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        Clock.TimeScale = 1;
    }

    public void Load()
    {
        loading.SetActive(true);
        Clock.TimeScale = 1;
        Scene.Load(sceneGeneratedBuildIndex);
    }

    public void LoadPrototype()
    {
        Clock.TimeScale = 1;
        Scene.Load(scenePredefinedBuildIndex);
    }

    protected override void OnEnable() => Map.OnUnloaded += Close;

    protected override void OnDisable() => Map.OnUnloaded -= Close;
}
