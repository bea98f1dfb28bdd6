namespace Quorvel.Engine;

/// <summary>A scene under construction. Its objects lie dormant until all are built, then wake in the order they were added.</summary>
public sealed class SceneBuilder
{
    private readonly SceneObject holder = new("Scene", new Transform(), dormant: true);
    private readonly Queue<Action> wiring = [];

    /// <summary>Instantiate under this to put a copy of a template at the top of the scene.</summary>
    public Transform Top => holder.Transform;

    public SceneObject Add(string name) => holder.AddChild(name);

    public T Add<T>(string name) where T : Transform, new() => holder.AddChild<T>(name);

    /// <summary>A component already in the scene, active or not.</summary>
    public T Find<T>() where T : class =>
        holder.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Runs once everything is built and before anything wakes: for references to objects added later.</summary>
    public void Wire(Action connect) => wiring.Enqueue(connect);

    internal void Wake()
    {
        while (wiring.TryDequeue(out var connect))
        {
            connect();
        }

        var affected = new List<Component>();
        foreach (var root in holder.Transform.Children.ToArray())
        {
            root.Detach();
            root.SceneObject.LeaveDormancy();
            root.AttachTo(null);
            root.SceneObject.SpreadActivity(affected);
        }

        affected.ForEach(component => component.Refresh());
    }
}
