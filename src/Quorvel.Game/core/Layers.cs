namespace Quorvel;

/// <summary>The numbers of the layers that the rules tell apart.</summary>
public static class Layers
{
    public static readonly int Player = LayerMask.LayerNamed("Player");
    public static readonly int Enemy = LayerMask.LayerNamed("Enemy");
    public static readonly int Walkable = LayerMask.LayerNamed("Walkable");
    public static readonly int Environment = LayerMask.LayerNamed("Environment");
    public static readonly int Weapon = LayerMask.LayerNamed("Weapon");

    /// <summary>What enemies strike besides the player, such as the distress radar.</summary>
    public static readonly int Objective = LayerMask.LayerNamed("Objective");
}
