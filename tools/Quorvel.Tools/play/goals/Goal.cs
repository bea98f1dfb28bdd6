namespace Quorvel.Tools;

/// <summary>What a run sets out to do. Each subclass is a value of <c>--goal</c>.</summary>
internal abstract class Goal
{
    public string Name => GetType().Name.Replace(nameof(Goal), "").ToLowerInvariant();

    protected virtual bool SkipsTutorial => true;

    /// <summary>Starts the game, throws the switches of its cheat menu that the options ask for, and hands over their weapon.</summary>
    public virtual void Begin(Autoplayer autoplayer)
    {
        autoplayer.Game.StartGame(tutorial: true);
        var cheats = UICanvas.Instance;
        if (SkipsTutorial && !CampaignManager.Instance.IsTutorialCompleted())
        {
            cheats.SkipTutorialButtonPressed();
        }

        if (autoplayer.Options.God)
        {
            cheats.GodModeButtonPressed();
        }

        if (autoplayer.Options.Objective is { } objective)
        {
            var index = MapContent.Catalogue.GetObjectiveIndex(objective);
            do
            {
                cheats.ObjectiveModeButtonPressed();
            }
            while (Map.ForceObjectiveIndex != index);
        }

        if (autoplayer.Options.Weapon is { } weapon)
        {
            autoplayer.Game.Wield(weapon);
        }
    }

    /// <summary>None while the run goes on. It ends back on the chart, so that the screens on the way there are played too.</summary>
    public virtual Outcome? Judge(Autoplayer autoplayer) =>
        !ChartHandler.IsReady ? null : autoplayer.Logbook.Defeat ?? (IsReached(autoplayer.Logbook) ? Outcome.Won : null);

    /// <summary>Adds what this goal has to say about the run to its report.</summary>
    public virtual PlayResult Annotate(PlayResult result) => result;

    protected abstract bool IsReached(Logbook logbook);
}
