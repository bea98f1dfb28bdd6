namespace Quorvel;

/// <summary>The lookup behind every manager's <c>Instance</c>.</summary>
public static class SceneSingleton
{
    /// <summary>The cached component while it lives, else the scene's own, woken or not. Null in a scene that has none.</summary>
    public static T Find<T>(ref T? cache)
        where T : Component => (cache = cache.OrNone() ?? Scene.Find<T>(includeInactive: true))!;
}
