using System.Runtime.CompilerServices;

namespace Quorvel.Tools;

/// <summary>Runs the game from outside, frame by frame, for the tools and the tests. There is one to a process or scenario.</summary>
public sealed partial class GameDriver
{
    private static readonly DateTimeOffset startDate = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];

    /// <summary>Starts the engine with an empty scene.</summary>
    public GameDriver(string dataFolder, int seed)
    {
        Log.ErrorsToConsole = false;
        Log.Written += OnLogged;
        Application.Start(new Host(dataFolder, seed) { UtcNow = () => startDate + DateShift + TimeSpan.FromSeconds(Clock.RealTime) });
        LocalServices.Install(dataFolder, WebAddresses);
        GameContent.Register();
    }

    /// <summary>Where the game's links went; nothing leaves the run.</summary>
    public NotingWebOpener WebAddresses { get; } = new();

    /// <summary>Added to the date, to let time pass that the game does not see.</summary>
    public TimeSpan DateShift { get; set; }

    /// <summary>Logged errors and exceptions, but for the expected ones.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Every line logged so far, when set to a list.</summary>
    public List<string>? Lines { get; set; }

    /// <summary>Whether a step throws once an error has been logged, rather than only counting it.</summary>
    public bool StopsOnError { get; set; } = true;

    /// <summary>
    /// Loads the gameplay scene and runs its first frames. A new player is taken through the tutorial only when asked: otherwise
    /// the game starts as for one who has been through it.
    /// </summary>
    public void StartGame(bool tutorial = false)
    {
        if (!tutorial)
        {
            CountTutorialAsPlayed();
        }

        PlayerController.OnSpawn += PutChartAway;
        Scene.Load(GameplayScene.Name);
        Step(frames: 3);
    }

    /// <summary>Makes the next start one of a player who has been through the training ships, unless the data says otherwise.</summary>
    public void CountTutorialAsPlayed()
    {
        if (!SettingsStore.HasKey(CampaignManager.TutorialMapsKey))
        {
            SettingsStore.SetInt(CampaignManager.TutorialMapsKey, CampaignContent.Generator.tutorialMaps.Count + 1);
        }
    }

    /// <summary>Errors that contain this text no longer fail the run.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step();
            ThrowOnErrors();
            DrawIfWatched();
        }
    }

    /// <summary>In real seconds, whatever the time scale.</summary>
    public void RunFor(float seconds) => Step(Scalar.CeilToInt(seconds * Clock.UpdatesPerSecond - 0.001f));

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * Clock.UpdatesPerSecond; frames > 0 && !condition(); frames--)
        {
            Step();
        }

        return condition();
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Still not so after {seconds} s: {what}");
        }
    }

    public void Hold(Key key) => Input.SendKey(key, down: true);

    public void Release(Key key) => Input.SendKey(key, down: false);

    /// <summary>Down for one frame, up for the next.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        Step(frames: 2);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Input.SendPointer(screenPoint);
        Step();
        Press(Key.MouseLeft);
    }

    public void ThrowOnErrors()
    {
        if (StopsOnError && errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged an error by frame {Clock.Frame}: {errors[0]}");
        }
    }

    private void OnLogged(LogLevel level, string message)
    {
        Lines?.Add(message);
        if (level == LogLevel.Error && !expectedErrors.Exists(message.Contains))
        {
            errors.Add(message);
        }
    }
}
