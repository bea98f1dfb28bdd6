/*
 * Finds components by type on an object, below it or above it. T may be an interface as well as a
 * class, since each component is simply tested against it. The downward searches visit an object's
 * own components before its children and recurse in child order, so results follow the hierarchy.
 * Component forwards its own search methods here, and Scene starts these searches from each root.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// With several matches, the first in the component list wins.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the content is meant to have put here; its absence is an error.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) is not null;

    public T[] GetComponents<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then depth first below it, leaving out switched-off branches unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // The starting object is searched even when it is switched off; only its descendants are
        // filtered.
        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform)
        {
            // ActiveSelf is tested, not ActiveInHierarchy, so the search also works in a dormant
            // tree, where nothing is active yet.
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns a fresh array, empty when nothing matches; the overload that takes a list lets
    /// callers reuse one.
    /// </summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to <paramref name="found"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        // For A with children B and D, and C below B, the order is A, B, C, D.
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform)
        {
            // A switched-off child hides its whole branch, including descendants that are
            // themselves switched on.
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.GetComponentsInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();
}
