namespace Quorvel.Content;

/// <summary>The numbers of one of the Retcher's abilities, or of its burst. Times are shares of the clip.</summary>
internal sealed class AbilityTuning
{
    /// <summary>The length of the clip.</summary>
    public float Seconds { get; init; }

    public float Cooldown { get; init; }

    /// <summary>When the stream, spray or burst begins.</summary>
    public float Begins { get; init; }

    /// <summary>When it stops hurting.</summary>
    public float Ends { get; init; } = 1;

    /// <summary>Where the player must be for the ability to be chosen.</summary>
    public Swath StartsIn { get; init; } = new(0, 1, 1);

    /// <summary>What a stream hurts.</summary>
    public Swath Hits { get; init; } = new(0, 1, 1);

    /// <summary>To the player, at each tick, blast or burst.</summary>
    public int Damage { get; init; }

    public int DamageToAllies { get; init; }

    public float TickSeconds { get; init; }

    /// <summary>Degrees a second at which it follows the player meanwhile.</summary>
    public float TurnSpeed { get; init; }

    /// <summary>The radius of a blast or a burst.</summary>
    public float Radius { get; init; }

    public float AlliesRadius { get; init; }

    /// <summary>A trigger whose volumes are these swaths, with a clear way to the near end of the first.</summary>
    public EnemyAttackTrigger Trigger => new()
    {
        DamageCheckPosition = StartsIn.Centre,
        DamageCheckHalfSize = StartsIn.HalfSize,
        DamagePosition = Hits.Centre,
        DamageHalfSize = Hits.HalfSize,
        EnviroumentPosition = new Vector3(0, 1.2f, (StartsIn.From + 0.3f) / 2),
        EnviroumentHalfSize = new Vector3(0.1f, 0.2f, MathF.Max(StartsIn.From + 0.3f, 0.6f) / 2),
    };
}
