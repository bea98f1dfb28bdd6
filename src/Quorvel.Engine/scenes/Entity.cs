using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>Anything that lives in a scene and can be destroyed: a scene object or one of its components.</summary>
public abstract class Entity
{
    private static int lastId;

    /// <summary>Unique within the process; a copy gets its own.</summary>
    public int Id { get; } = ++lastId;

    public bool IsDestroyed { get; internal set; }
}

/// <summary>The one way to ask whether a reference is "none": null and destroyed both count.</summary>
public static class EntityExtensions
{
    public static bool IsNone([NotNullWhen(false)] this Entity? entity) => entity is null || entity.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>For <c>?.</c> and <c>??</c>: null when the entity has been destroyed.</summary>
    public static T? OrNone<T>(this T? entity) where T : Entity => entity.IsNone() ? null : entity;
}
