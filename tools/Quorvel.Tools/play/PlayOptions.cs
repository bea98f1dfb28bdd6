namespace Quorvel.Tools;

/// <summary>How well the autoplayer fights. The weaker styles are yardsticks for balancing.</summary>
internal enum PlayStyle
{
    Decent,

    /// <summary>Swings at whatever is near, and never counters, dodges, shoots or casts.</summary>
    AttackOnly,

    /// <summary>Walks until it is attacked, then stands still.</summary>
    Idle,

    /// <summary>Sees only what the window shows and reacts at a person's pace; counters and rolls once it has been taught to.</summary>
    Newcomer,
}

/// <summary>What one run of the autoplayer is asked to do.</summary>
internal sealed record PlayOptions(string Goal, int Seed)
{
    public MapObjectiveType? Objective { get; init; }

    public PlayStyle Style { get; init; }

    public bool God { get; init; }

    /// <summary>Unlocked and taken in hand before the first level, as a reward would hand it out.</summary>
    public WeaponType? Weapon { get; init; }

    /// <summary>Takes a revival when one is offered, instead of accepting death.</summary>
    public bool Revives { get; init; }

    /// <summary>Reports what it is doing every few seconds.</summary>
    public bool Traces { get; init; }
}
