namespace Quorvel.Gameplay.Abilities;

/// <summary>An action whose effects stand in the world, apart from the character, and go when it does.</summary>
public abstract class BaseSkillAction : AttackActionBase
{
    private readonly List<SceneObject> _visuals = [];

    public static Transform VisualsTransform => field = field.OrNone() ?? new SceneObject("[AdaptationVisuals]").Transform;

    protected T CreateVisual<T>(T template, string name)
        where T : Component
    {
        var visual = template.Instantiate(VisualsTransform);
        visual.SceneObject.Name = name;
        _visuals.Add(visual.SceneObject);
        return visual;
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        _visuals.ForEach(static visual => visual.OrNone()?.Destroy());
    }
}
