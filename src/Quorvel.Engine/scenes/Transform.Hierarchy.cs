/*
 * Links transforms into a tree and moves them within it. A link is held twice, as the child's
 * Parent and as an entry in the parent's child list; a parentless transform that is not dormant is
 * listed with the scene instead. SetParent checks the move, runs Detach and then AttachTo, and
 * restores the world pose if asked.
 */
namespace Quorvel.Engine;

public partial class Transform
{
    [Transient] private readonly List<Transform> children = [];

    [field: Transient]
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent.children.Remove(this);
                // The removal has shortened the list, so the upper bound is the end: of three
                // children two remain, and int.MaxValue becomes 2, which appends.
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public Transform GetChild(int index) => children[index];

    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>A direct child by name, or a deeper one by "a/b/c".</summary>
    public Transform? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
            {
                // Only the first child of a matching name is followed; if the rest of the path
                // fails there, a later namesake is not tried.
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.SceneObject.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNone();
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        // Checked before any link changes, so a refused move leaves the tree as it was. A loop of
        // parents would make Root recurse without end.
        if (parent is not null && (parent.IsChildOf(this) || parent.SceneObject.IsDormant != SceneObject.IsDormant))
        {
            throw new InvalidOperationException($"'{SceneObject.Path}' cannot go under '{parent.SceneObject.Path}'.");
        }

        // Read while the old parent is still linked, because these getters work through it.
        var (position, orientation, scale) = (Position, Rotation, WorldScale);
        Detach();
        AttachTo(parent);
        if (keepWorldPose)
        {
            SetPose(position, orientation);
            var above = parent?.WorldScale ?? Vector3.One;
            // A zero on any axis above cannot be divided out, so the local scale stays. Otherwise
            // a world scale of 6 under a parent scale of 2 becomes 3.
            LocalScale = above.X * above.Y * above.Z == 0 ? localScale : scale / above;
        }

        SceneObject.RefreshActivity();
    }

    /// <summary>A child was added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary>
    /// Does not unlink from an old parent, so a transform that has one must go through Detach
    /// first.
    /// </summary>
    internal void AttachTo(Transform? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && !SceneObject.IsDormant)
        {
            Scene.AddRoot(SceneObject);
        }

        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    /// <summary>Leaves <see cref="Parent"/> set, so that a destroyed object still tells where it stood.</summary>
    internal void Detach()
    {
        if (Parent is null)
        {
            Scene.RemoveRoot(SceneObject);
            return;
        }

        Parent.children.Remove(this);
        Parent.OnChildrenChanged();
    }
}
