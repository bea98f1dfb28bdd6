namespace Quorvel.Content;

/// <summary>
/// One kind of enemy: a class in the kind's own folder here, beside its figure and template. Its numbers are in
/// enemies/KIND.json, its lore in compendium/enemies.json and what a kill of it is worth in campaign/experience-weapon.json;
/// a level finds it through the map's configuration. <c>check</c> names whatever a kind lacks.
/// </summary>
internal interface IEnemyKind
{
    /// <summary>One template of each figure that a level places, by type; a fight in a test meets the first of a type.</summary>
    IReadOnlyList<BaseEnemy> Figures { get; }
}
