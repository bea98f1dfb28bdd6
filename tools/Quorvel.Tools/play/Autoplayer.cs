namespace Quorvel.Tools;

/// <summary>Plays the shipped game toward a goal. It may read any state, but acts only through its <see cref="Hands"/>.</summary>
internal sealed class Autoplayer
{
    private const float TraceSeconds = 3;

    private readonly ScreenHandler[] screens = [.. Discovery.InstancesOf<ScreenHandler>().OrderByDescending(screen => screen.Depth)];
    private readonly ProgressWatch progress = new();
    private ILevelPlay? level;
    private ScreenHandler? screen;
    private float nextTrace;

    public Autoplayer(GameDriver game, PlayOptions options)
    {
        (Game, Options) = (game, options);
        Hands = new Hands(game);
        Chance = new Random(options.Seed);
        if (options.Style == PlayStyle.Newcomer)
        {
            // A person takes a moment to see that a sign has come up.
            Hands.Reactions = (0.6f, 0.9f);
            Reader = new HintReader(Hands, Chance);
        }

        Map.OnLoaded += () => level = options.Style == PlayStyle.Newcomer ? new NewcomerPlayer(this, Map.Instance!) : new LevelPlayer(this, Map.Instance!);
    }

    public GameDriver Game { get; }

    public PlayOptions Options { get; }

    public Hands Hands { get; }

    /// <summary>Its own, so that its whims do not disturb the game's draws.</summary>
    public Random Chance { get; }

    public Logbook Logbook { get; } = new();

    /// <summary>Holds the newcomer at each hint until it has read it.</summary>
    public HintReader? Reader { get; }

    /// <summary>The hints it has read and acted on, which have taught it their controls.</summary>
    public HashSet<TutorialStepType> HintsRead { get; } = [];

    /// <summary>The player of the level that is running, while the character is alive.</summary>
    public ILevelPlay? Level => Map.IsLoadingFinished && PlayerController.Instance is { IsAlive: true } ? level : null;

    private string Doing => screen?.GetType().Name ?? Level?.ToString() ?? "waiting";

    public PlayResult Play(Goal goal)
    {
        goal.Begin(this);
        Outcome? outcome;
        while ((outcome = progress.IsStuck ? Outcome.Stuck : goal.Judge(this)) is null)
        {
            Act();
            Game.Step();
            progress.Update();
            Trace();
        }

        if (outcome == Outcome.Stuck)
        {
            var buttons = string.Join(", ", Game.Buttons.Select(button => button.SceneObject.Name));
            Report.Progress($"Seed {Options.Seed} is stuck: {Doing}. Buttons: {buttons}.");
        }

        return goal.Annotate(new PlayResult(outcome.Value, Logbook.LevelsCleared, (int)Clock.RealTime, Game.Errors.Count, Options.Seed, Logbook.Levels));
    }

    private void Act()
    {
        screen = Array.Find(screens, handler => handler.IsUp);
        if (screen is null && Level is { } running)
        {
            running.Act();
            return;
        }

        Hands.LetGo();
        screen?.Act(this);
    }

    private void Trace()
    {
        if (Options.Traces && Clock.RealTime >= nextTrace)
        {
            nextTrace = Clock.RealTime + TraceSeconds;
            Report.Progress($"{Clock.RealTime,6:F0} s  {Doing}");
        }
    }
}
