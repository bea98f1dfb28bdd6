namespace Quorvel.Tools;

/// <summary>Knows how one kind of objective is won. A fresh one is made for each level.</summary>
internal abstract class ObjectivePlan
{
    public abstract MapObjectiveType Type { get; }

    /// <summary>Asked a few times a second. None means standing still.</summary>
    public abstract Errand? Next(Map map, Routes routes);

    protected static Errand? Visit(Routes routes, IEnumerable<Component> things, float fightRange = Errand.Watchful) =>
        routes.Nearest(things) is { } nearest ? Errand.To(nearest, fightRange) : null;

    protected static Errand? Hunt(Routes routes, IEnumerable<DamageableObject> enemies) =>
        Visit(routes, enemies.Where(enemy => enemy.IsAlive && enemy.SceneObject.ActiveInHierarchy));
}
