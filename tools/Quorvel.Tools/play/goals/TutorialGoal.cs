namespace Quorvel.Tools;

/// <summary>
/// Start as a new player and play the three training ships and the chart's lessons, on to the first generated ship, using
/// each control only once a hint has shown it.
/// </summary>
internal sealed class TutorialGoal : Goal
{
    private readonly List<TutorialStepType> shown = [];
    private readonly HintWatch hints = new();
    private PlayerController? watched;
    private bool woundedWhileHealthWaited;

    /// <summary>
    /// The health lesson comes with a wound taken while it waits, and with nothing else: for a salvager never hurt (and left
    /// standing) in that time it was not due, which is not a fault.
    /// </summary>
    public bool HealthLessonDue => woundedWhileHealthWaited || shown.Contains(TutorialStepType.PlayerHealth);

    protected override bool SkipsTutorial => false;

    public override void Begin(Autoplayer autoplayer)
    {
        TutorialManager.OnTutorialShown += inProgress =>
        {
            if (inProgress && TutorialManager.Instance.ShownStep is { } step)
            {
                shown.Add(step);
                if (autoplayer.Options.Traces)
                {
                    Report.Progress($"{Clock.RealTime,6:F0} s  hint {step}");
                }
            }
        };
        if (autoplayer.Options.Style != PlayStyle.Newcomer)
        {
            // A beginner is slow to see what is coming.
            autoplayer.Hands.Reactions = (0.5f, 1.2f);
        }

        autoplayer.Hands.Knows = control => CampaignManager.Instance.IsTutorialCompleted() || autoplayer.HintsRead.Contains(Teacher(control));
        base.Begin(autoplayer);
    }

    /// <summary>Won once a generated ship has loaded after the last hint, with every hint that was due shown exactly once.</summary>
    public override Outcome? Judge(Autoplayer autoplayer)
    {
        hints.Update();
        WatchWounds();
        if (autoplayer.Logbook.Defeat is { } defeat)
        {
            return defeat;
        }

        if (Map.IsLoadingFinished && Map.Instance is { Handmade: false } && CampaignManager.Instance.IsTutorialCompleted())
        {
            var missing = Due.Except(shown).ToList();
            var twice = shown.GroupBy(step => step).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
            if (!HealthLessonDue)
            {
                Report.Progress($"Seed {autoplayer.Options.Seed}: the health lesson was not due: no wound while it waited.");
            }

            if (missing.Count == 0 && twice.Count == 0)
            {
                return Outcome.Won;
            }

            Report.Progress($"Seed {autoplayer.Options.Seed}: never shown {string.Join(", ", missing)}; shown twice {string.Join(", ", twice)}.");
            return Outcome.Stuck;
        }

        return null;
    }

    public override PlayResult Annotate(PlayResult result) =>
        result with { HintSeconds = hints.Seconds, EveryHintShownOnce = hints.EachShownOnce(Due), HealthLessonDue = HealthLessonDue };

    protected override bool IsReached(Logbook logbook) => false;

    private IEnumerable<TutorialStepType> Due =>
        Enum.GetValues<TutorialStepType>().Where(step => step != TutorialStepType.PlayerHealth || HealthLessonDue);

    // Each character in turn, as the lesson itself listens: a death on a training ship brings a new one.
    private void WatchWounds()
    {
        if (PlayerController.Instance is not { } player || player == watched)
        {
            return;
        }

        watched = player;
        player.OnDamageReceived += () => woundedWhileHealthWaited |=
            player.IsAlive && TutorialManager.Instance.OrNone()?.TrackedStep == TutorialStepType.PlayerHealth;
    }

    private static TutorialStepType Teacher(Control control) => control switch
    {
        Control.Move => TutorialStepType.Movement,
        Control.Attack => TutorialStepType.MeleeAttack,
        Control.Counter => TutorialStepType.Parry,
        Control.Dodge => TutorialStepType.Dodge,
        Control.Shoot => TutorialStepType.RangedAttack,
        Control.PrimarySkill => TutorialStepType.AbilityPrimary,
        Control.SecondarySkill => TutorialStepType.AbilitySecondary,
        _ => TutorialStepType.Interaction,
    };
}
