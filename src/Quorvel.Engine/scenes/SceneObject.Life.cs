namespace Quorvel.Engine;

public sealed partial class SceneObject
{
    /// <summary>Takes effect at once: the components below wake, are enabled or are disabled inside this call.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Scene.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        RefreshActivity();
        NotifyDestroyed();
        Transform.Detach();
        MarkDestroyed();
    }

    private bool isBeingDestroyed;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Brings a finished copy or a built scene to life.</summary>
    internal void LeaveDormancy()
    {
        IsDormant = false;
        foreach (var child in Transform)
        {
            child.SceneObject.LeaveDormancy();
        }
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        // Every flag is right before the first callback runs, and callbacks may rearrange the hierarchy.
        var affected = ListPool<Component>.Rent();
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }

        ListPool<Component>.Return(affected);
    }

    internal void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in Transform)
        {
            child.SceneObject.SpreadActivity(affected);
        }
    }

    private bool ShouldBeActive =>
        ActiveSelf && !IsDormant && !isBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    private void NotifyDestroyed()
    {
        var affected = ListPool<Component>.Rent();
        GetComponentsInChildren(affected, includeInactive: true);
        foreach (var component in affected)
        {
            component.NotifyDestroyed();
        }

        ListPool<Component>.Return(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        isBeingDestroyed = true;
        foreach (var component in components)
        {
            component.IsDestroyed = true;
        }

        foreach (var child in Transform)
        {
            child.SceneObject.MarkDestroyed();
        }
    }
}
