namespace Quorvel;

/// <summary>Ready-made components to take and give back. The pool never resets or destroys one: that is up to its user.</summary>
public sealed class ComponentPool<T>
    where T : Component
{
    private readonly List<T> _collection;
    private readonly HashSet<T> _completeCollection;
    private readonly Func<T>? _create;
    private readonly bool _dynamic;
    private readonly bool _manageActivity;

    /// <summary>Each item is a copy of one of the templates, picked at random.</summary>
    public ComponentPool(IReadOnlyList<SceneObject> templates, Transform? parent, int count, bool dynamic, bool manageActivity)
        : this(templates.Count == 0 ? null : () => Copy(EngineRandom.Pick(templates), parent), count, dynamic, manageActivity)
    {
    }

    public ComponentPool(SceneObject? template, Transform? parent, int count, bool dynamic, bool manageActivity)
        : this(template.IsNone() ? null : () => Copy(template, parent), count, dynamic, manageActivity)
    {
    }

    /// <summary>Each item is a new component on the container itself.</summary>
    public ComponentPool(SceneObject container, int count, bool dynamic)
        : this(() => container.Add(Activator.CreateInstance<T>()), count, dynamic, manageActivity: false)
    {
    }

    private ComponentPool(Func<T>? create, int count, bool dynamic, bool manageActivity)
    {
        _collection = new List<T>(count);
        _completeCollection = new HashSet<T>(count);
        _create = create;
        _dynamic = dynamic;
        _manageActivity = manageActivity;
        for (var i = 0; i < count; i++)
        {
            Grow();
        }
    }

    /// <summary>The item that has been free the longest; none when all are taken and the pool may not grow.</summary>
    public T? Get()
    {
        if (_collection.Count == 0 && _dynamic)
        {
            Grow();
        }

        if (_collection is not [var item, ..])
        {
            return null;
        }

        _collection.RemoveAt(0);
        SetActive(item, true);
        return item;
    }

    /// <summary>Ignores an item that is free already or belongs elsewhere.</summary>
    public void Return(T item)
    {
        if (_completeCollection.Contains(item) && !_collection.Contains(item))
        {
            _collection.Add(item);
            SetActive(item, false);
        }
    }

    private static T Copy(SceneObject template, Transform? parent) =>
        template.Instantiate(parent).GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template '{template.Name}' has no {typeof(T).Name} to pool.");

    private void Grow()
    {
        if (_create?.Invoke() is { } item)
        {
            _completeCollection.Add(item);
            Return(item);
        }
    }

    private void SetActive(T item, bool active)
    {
        if (_manageActivity)
        {
            item.SceneObject.SetActive(active);
        }
    }
}
