namespace Quorvel.Gameplay;

/// <summary>What the character did, or would not do, for want of a target.</summary>
public enum UnaimedAction
{
    /// <summary>A swing went into the air: no enemy was in reach ahead.</summary>
    Swing,

    /// <summary>A round went straight ahead.</summary>
    Shot,

    /// <summary>A skill that needs a target was not cast.</summary>
    Skill,
}

/// <summary>Passes word that an action found nothing to aim at, so that the player can be shown why.</summary>
public static class AimNotice
{
    public static event Action<UnaimedAction>? Unaimed;

    public static void Raise(UnaimedAction action) => Unaimed?.Invoke(action);
}
