namespace Quorvel;

/// <summary>What the player can do with keys, the mouse or the on-screen controls.</summary>
public enum Control
{
    Move,
    Attack,
    Counter,
    Dodge,
    Shoot,
    PrimarySkill,
    SecondarySkill,
    Interact,
}
