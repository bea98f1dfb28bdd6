namespace Quorvel.Engine;

/// <summary>A named node of the scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> components = [];

    /// <summary>Makes an empty, active object at the top of the running scene.</summary>
    public SceneObject(string name)
        : this(name, new Transform(), dormant: false) => Scene.AddRoot(this);

    internal SceneObject(string name, Transform transform, bool dormant)
    {
        Name = name;
        Transform = transform;
        IsDormant = dormant;
        ActiveInHierarchy = !dormant;
        Attach(transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; internal set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Part of a template, or of a scene still being built: nothing on it wakes.</summary>
    public bool IsDormant { get; private set; }

    /// <summary>Set on a top-level object to keep it when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Names from the top of the hierarchy down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public SceneObject AddChild(string name, Vector3 localPosition = default, float yaw = 0)
    {
        var child = AddChild<Transform>(name);
        child.LocalPosition = localPosition;
        child.LocalRotation = Quaternion.Yaw(yaw);
        return child.SceneObject;
    }

    /// <summary>Adds a child whose transform is of the given kind. It starts on this object's layer.</summary>
    public T AddChild<T>(string name) where T : Transform, new()
    {
        var transform = new T();
        _ = new SceneObject(name, transform, IsDormant) { Layer = Layer, ActiveInHierarchy = ActiveInHierarchy };
        transform.AttachTo(Transform);
        return transform;
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already set up. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform)
        {
            child.SceneObject.SetLayerRecursively(layer);
        }
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        component.Transform = Transform;
        components.Add(component);
    }
}
