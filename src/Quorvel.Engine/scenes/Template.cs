namespace Quorvel.Engine;

/// <summary>
/// Builds and copies templates. A template is an ordinary hierarchy that lies dormant outside the scene, so the rules
/// can hold it by any of its components and read its authored values.
/// </summary>
public static class Template
{
    private static readonly List<SceneObject> all = [];

    /// <summary>Every template built so far.</summary>
    public static IReadOnlyList<SceneObject> All => all;

    /// <summary>The dormant root of a new template.</summary>
    public static SceneObject Create(string name) => Create<Transform>(name).SceneObject;

    public static T Create<T>(string name) where T : Transform, new()
    {
        var transform = new T();
        all.Add(new SceneObject(name, transform, dormant: true));
        return transform;
    }

    /// <summary>A copy with the original's local pose. Under a dormant parent the copy stays dormant.</summary>
    public static SceneObject Instantiate(this SceneObject original, Transform? parent = null) => Wake(Copy(original, parent));

    public static SceneObject Instantiate(this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copy(original, parent);
        copy.Transform.SetPose(position, rotation);
        return Wake(copy);
    }

    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component =>
        Counterpart(original, Copy(original.SceneObject, parent));

    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        var copy = Copy(original.SceneObject, parent);
        copy.Transform.SetPose(position, rotation);
        return Counterpart(original, copy);
    }

    private static SceneObject Copy(SceneObject original, Transform? parent)
    {
        var copy = Copier.Copy(original);
        parent = parent.OrNone();
        if (parent is not { SceneObject.IsDormant: true })
        {
            copy.LeaveDormancy();
        }

        copy.Transform.AttachTo(parent);
        return copy;
    }

    private static SceneObject Wake(SceneObject copy)
    {
        copy.RefreshActivity();
        return copy;
    }

    private static T Counterpart<T>(T original, SceneObject copy) where T : Component
    {
        var index = 0;
        while (original.SceneObject.Components[index] != original)
        {
            index++;
        }

        var counterpart = (T)copy.Components[index];
        Wake(copy);
        return counterpart;
    }
}
