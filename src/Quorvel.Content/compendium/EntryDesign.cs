namespace Quorvel.Content;

/// <summary>The stored values that a piece of trivia can raise.</summary>
internal enum BonusKind
{
    MeleeDamage,
    MeleeSpeed,
    Movement,
    CriticalStrike,
    WeaponDamage,
    WeaponSpeed,
}

/// <summary>A compendium entry as it is written. It counts its enemy's or weapon's kills or, with neither, cleared ships.</summary>
/// <param name="Id">Part of a settings key, so never change or reuse one.</param>
/// <param name="Task">What the player is told to do, before the progress.</param>
internal sealed record EntryDesign(
    string Id, string Name, string Type, string Task, string Description, TriviaDesign[] Trivia,
    EnemyType? Enemy = null, WeaponType? Weapon = null);

/// <param name="Count">What the entry's counter must reach.</param>
/// <param name="Bonuses">In percent.</param>
internal sealed record TriviaDesign(int Count, Dictionary<BonusKind, float> Bonuses, string Text);

internal sealed record CategoryDesign(string Name, string Icon, EntryDesign[] Entries);
