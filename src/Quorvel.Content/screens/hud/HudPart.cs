namespace Quorvel.Content;

/// <summary>
/// The pieces of the in-level display that other features hide, point at or add to. Switching one off is safe: the components
/// that listen to the game live above them.
/// </summary>
public enum HudPart
{
    /// <summary>The portrait's round ground, at the left of <see cref="Vitals"/>.</summary>
    Portrait,

    /// <summary>The whole panel at the top left.</summary>
    Vitals,
    Health,
    Energy,
    Objective,
    Stick,
    Attack,
    Counter,
    Dodge,
    Shoot,
    PrimarySkill,
    SecondarySkill,
    Interact,
}
