namespace Quorvel.Tools;

/// <summary>
/// Start as a new player and play the three training ships and the chart's lessons, using each control only once a hint has
/// shown it. The run ends back on the chart once its last lesson is done.
/// </summary>
internal sealed class TutorialGoal : Goal
{
    private readonly List<TutorialStepType> shown = [];
    private readonly HintWatch hints = new();
    private readonly LessonLedger ledger = new();
    private PlayerController? watched;

    /// <summary>The lessons whose moment never came while they waited, and those behind them: not shown, and no fault.</summary>
    public List<TutorialStepType> NotDue =>
        ledger.NotDue(TutorialManager.Instance.Config.GetTutorialLevels().Select(level => level.TutorialData.Select(data => data.Step)), shown);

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
        BasicAttackAction.EnemyIndicatorShown += counterable =>
            MeetWhileTracked(counterable ? TutorialStepType.Parry : TutorialStepType.Dodge);
        if (autoplayer.Options.Style != PlayStyle.Newcomer)
        {
            // A beginner is slow to see what is coming.
            autoplayer.Hands.Reactions = (0.5f, 1.2f);
        }

        autoplayer.Hands.Knows = control => CampaignManager.Instance.IsTutorialCompleted() || autoplayer.HintsRead.Contains(Teacher(control));
        base.Begin(autoplayer);
    }

    /// <summary>Won once the tutorial is over, with every lesson that was due shown exactly once.</summary>
    public override Outcome? Judge(Autoplayer autoplayer)
    {
        hints.Update();
        WatchWounds();
        if (autoplayer.Logbook.Defeat is { } defeat)
        {
            return defeat;
        }

        if (!IsOver)
        {
            return null;
        }

        var notDue = NotDue;
        if (notDue.Count > 0)
        {
            Report.Progress($"Seed {autoplayer.Options.Seed}: not due {string.Join(", ", notDue)}: no moment for them while they waited.");
        }

        var missing = Due(notDue).Except(shown).ToList();
        var twice = shown.GroupBy(step => step).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
        if (missing.Count == 0 && twice.Count == 0)
        {
            return Outcome.Won;
        }

        Report.Progress($"Seed {autoplayer.Options.Seed}: never shown {string.Join(", ", missing)}; shown twice {string.Join(", ", twice)}.");
        return Outcome.Stuck;
    }

    public override PlayResult Annotate(PlayResult result)
    {
        var notDue = NotDue;
        return result with { HintSeconds = hints.Seconds, EveryHintShownOnce = hints.EachShownOnce(Due(notDue)), LessonsNotDue = notDue };
    }

    protected override bool IsReached(Logbook logbook) => false;

    // Over once the chart's last lesson has closed and the chart is back at rest with no card on it. A generated ship
    // loading ends it too: the chart's lessons must have gone astray, and the ship is no part of the tutorial.
    private static bool IsOver =>
        CampaignManager.Instance.IsTutorialCompleted()
        && ((CampaignManager.Instance.GetTutorialMapsCompleted() > CampaignManager.Instance.TotalTutorialMaps() && ChartHandler.IsReady && !Eyes.AnyHintUp)
            || (Map.IsLoadingFinished && Map.Instance is { Handmade: false }));

    private static IEnumerable<TutorialStepType> Due(List<TutorialStepType> notDue) => Enum.GetValues<TutorialStepType>().Except(notDue);

    private void MeetWhileTracked(TutorialStepType step)
    {
        if (TutorialManager.Instance.OrNone()?.TrackedStep == step)
        {
            ledger.Meet(step);
        }
    }

    // Each character in turn, as the lesson itself listens: a death on a training ship brings a new one.
    private void WatchWounds()
    {
        if (PlayerController.Instance is not { } player || player == watched)
        {
            return;
        }

        watched = player;
        player.OnDamageReceived += () =>
        {
            // The lesson does not come over a fallen salvager.
            if (player.IsAlive)
            {
                MeetWhileTracked(TutorialStepType.PlayerHealth);
            }
        };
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
