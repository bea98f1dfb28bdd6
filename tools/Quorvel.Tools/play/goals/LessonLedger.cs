namespace Quorvel.Tools;

/// <summary>
/// Which lessons a run of the training ships owed the player. Most lessons come with something every run meets (a door, a
/// prop, a target). The sign lessons and the health lesson wait for a chance of the fight: an enemy's white or red sign, a
/// wound. Such a lesson is owed once its moment comes while it is tracked; if it never does, it was not due. Nor were the
/// lessons of its ship behind it, which are never tracked.
/// </summary>
internal sealed class LessonLedger
{
    /// <summary>The lessons whose moment a run may never meet.</summary>
    public static IReadOnlySet<TutorialStepType> ByChance { get; } =
        new HashSet<TutorialStepType> { TutorialStepType.Parry, TutorialStepType.Dodge, TutorialStepType.PlayerHealth };

    private readonly HashSet<TutorialStepType> met = [];

    /// <summary>The moment of this lesson came while it was the tracked one.</summary>
    public void Meet(TutorialStepType step) => met.Add(step);

    /// <summary>In the order they are taught, given each ship's lessons in order and those that were shown.</summary>
    public List<TutorialStepType> NotDue(IEnumerable<IEnumerable<TutorialStepType>> levels, IReadOnlyCollection<TutorialStepType> shown)
    {
        List<TutorialStepType> notDue = [];
        foreach (var level in levels)
        {
            // The first lesson of a ship left unshown decides for the rest: if its moment never came, the rest were never
            // tracked. Otherwise it was owed, and its absence is a fault that leaves the rest owed too.
            var unshown = level.Where(step => !shown.Contains(step)).ToList();
            if (unshown.Count > 0 && ByChance.Contains(unshown[0]) && !met.Contains(unshown[0]))
            {
                notDue.AddRange(unshown);
            }
        }

        return notDue;
    }
}
