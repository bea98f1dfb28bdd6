namespace Quorvel.Engine;

/// <summary>The walkable area of a level: one floor plane at height 0. It lasts until this component is disabled.</summary>
public sealed class NavSurface : Component
{
    /// <summary>The layers of the floors and of what stands on them.</summary>
    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>How far the area keeps from walls and edges.</summary>
    public float AgentRadius { get; set; } = 0.5f;

    /// <summary>Bakes the enabled solid colliders below this object, but for those under a <see cref="NavObstacle"/>.</summary>
    public void Bake()
    {
        var shapes = new List<Solid>();
        foreach (var collider in GetComponentsInChildren<Collider>())
        {
            if (collider is { IsActiveAndEnabled: true, IsTrigger: false }
                && Layers.Contains(collider.SceneObject.Layer)
                && collider.GetComponentInParent<NavObstacle>() is null)
            {
                shapes.Add(collider.Solid);
            }
        }

        Navigation.Install(this, NavGrid.Bake(shapes, AgentRadius));
    }

    protected override void OnDisable() => Navigation.Uninstall(this);
}
