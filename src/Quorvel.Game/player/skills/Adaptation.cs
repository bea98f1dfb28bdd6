/*
 * Tags each skill, so that SkillsManager can pick passive skills that match.
 */
namespace Quorvel.Gameplay.Abilities;

public enum Adaptation
{
    None = 0,
    Electric = 1,
    Plasma = 2,
    Nitrogen = 3,
}
