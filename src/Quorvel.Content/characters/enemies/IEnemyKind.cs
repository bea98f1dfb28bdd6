namespace Quorvel.Content;

/// <summary>
/// One kind of enemy: a class in the kind's own folder here, beside its figure, template and sounds. Its numbers are in
/// enemies/KIND.json, its lore in compendium/enemies.json, what a kill of it is worth in campaign/experience-weapon.json and
/// how often a level places it in ship/map.json. <c>check</c> names whatever a kind lacks.
/// </summary>
internal interface IEnemyKind
{
    /// <summary>One template of each figure that a level places, by type; a fight in a test meets the first of a type.</summary>
    IReadOnlyList<BaseEnemy> Figures { get; }

    /// <summary>The same figures as a door's scanner sends them: it sends only deckhands and brutes.</summary>
    IReadOnlyList<BaseEnemy> Roused => [];

    /// <summary>Whether it speaks a line now and then as it notices the player.</summary>
    bool Barks => false;

    /// <summary>Hands the map's configuration the templates that its fields for this kind hold.</summary>
    void AddTo(MapConfig map);
}
