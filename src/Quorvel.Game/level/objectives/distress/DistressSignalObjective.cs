/*
 * Runs the radar objective as a countdown of the share of the transmission still to send.
 * SetObjectiveRoom must come first: it finds the room's manager and hands it the callbacks for the
 * radar's start, a used terminal and the radar's loss. Once started, Update sends waves and lets
 * Transmit move the countdown, which halts at each terminal pause until TerminalUsed lifts it.
 * Completion and loss both end in Finish, which starts the escape.
 */
namespace Quorvel.MapGenerator.Objectives;

/// <summary>Start the radar, keep its transmission going through the waves, then escape.</summary>
public sealed class DistressSignalObjective : EscapeObjective
{
    [Authored] internal string hudTextStartTransmissionTitle = "";
    [Authored] internal string hudTextStartTransmissionSubtitle = "";
    [Authored] internal string hudTextProtectTitle = "";
    [Authored] internal string hudTextProtectSubtitle = "";
    [Authored] internal string hudTextResumeTitle = "";
    [Authored] internal string hudTextResumeSubtitle = "";
    [Authored] internal string progressTextTransmissionInProgress = "";
    [Authored] internal string progressTextTransmissionStop = "";

    /// <summary>Of the whole transmission, per second.</summary>
    [Authored] internal float transmissionRatePerSecond = 0.03f;

    /// <summary>The share of the transmission after which it stops for a terminal.</summary>
    [Authored] internal float terminalPauseStep = 0.4f;
    /// <summary>
    /// Seconds between waves while the transmission moves; waveIntervalTerminals replaces it during
    /// a terminal pause.
    /// </summary>
    [Authored] internal float waveInterval = 2;
    [Authored] internal float firstWaveTime = 2;
    [Authored] internal float waveIntervalTerminals = 2;
    [Authored] internal int enemiesPerWaveMin = 2;
    [Authored] internal int enemiesPerWaveMax = 4;
    [Authored] internal int radarHealth = 100;
    [Authored] internal int radarDestroyedDamage = 2;

    private DistressSignalManager? _distressSignalManager;
    /// <summary>
    /// A share of the transmission, not seconds: it falls from 1 to 0, which at a rate of 0.03
    /// takes about 33 seconds, pauses not counted.
    /// </summary>
    private float _radarTimeLeftCurrent;
    private float _radarTimeLeftInitial;
    /// <summary>
    /// The next pause comes when the share left drops below this.
    /// </summary>
    private float _currentPauseStep;
    private int _pauseStepCount;
    private float _waveTime;
    private bool _timerIsRunning;
    private bool _pauseTimer;
    private bool _radarStarted;

    /// <summary>The progress (-1 hides its bar), the text, and whether that text is a format for the percentage.</summary>
    public static event Action<float, string, bool>? ActivationProgressChanged;

    public DistressSignalManager? Manager => _distressSignalManager.OrNone();

    /// <summary>
    /// Stays true during a terminal pause, because the waves go on then.
    /// </summary>
    public bool IsTransmitting => _timerIsRunning;

    /// <summary>The transmission stands still until a terminal is used.</summary>
    public bool IsAwaitingTerminal => _pauseTimer;

    /// <summary>Of the whole transmission, from 0 to 1.</summary>
    public float Progress => _radarTimeLeftInitial - _radarTimeLeftCurrent;

    public override void SetObjectiveRoom(Room room)
    {
        base.SetObjectiveRoom(room);
        _distressSignalManager = room.GetComponentInChildren<DistressSignalManager>();
        _distressSignalManager?.Initialize(RadarStarted, TerminalUsed, RadarDestroyed, radarHealth);
        (_timerIsRunning, _pauseTimer, _radarStarted) = (false, false, false);
        (_radarTimeLeftInitial, _radarTimeLeftCurrent) = (1, 1);
        ReportProgress(-1, "", showPercentage: false);
    }

    public override void ApplyEnemySettings(DamageableObject enemy) => Manager?.EnemyAISetup(enemy);

    public override void Update()
    {
        if (_timerIsRunning)
        {
            _waveTime -= Clock.Delta;
            if (_waveTime <= 0)
            {
                // Adding the interval keeps the overshoot: at -0.1 with an interval of 2, the next
                // wave is due in 1.9 seconds, so the pace does not drift with the frame rate.
                _waveTime += _pauseTimer ? waveIntervalTerminals : waveInterval;
                // The upper bound of Range is exclusive, hence the + 1: 2 and 4 give two to four
                // enemies.
                Manager?.SpawnEnemyWave(EngineRandom.Range(enemiesPerWaveMin, enemiesPerWaveMax + 1));
            }
        }

        base.Update();
        if (_timerIsRunning && !_pauseTimer)
        {
            Transmit();
        }
    }

    public override void Destroy()
    {
        base.Destroy();
        Manager?.StopTrackingRadarHealth();
        _distressSignalManager = null;
    }

    internal static void ReportProgress(float progress, string text, bool showPercentage) =>
        ActivationProgressChanged?.Invoke(progress, text, showPercentage);

    protected override string GetTaskTitle() =>
        !_radarStarted ? hudTextStartTransmissionTitle : _pauseTimer ? hudTextResumeTitle : hudTextProtectTitle;

    protected override string GetTaskSubtitle() =>
        !_radarStarted ? hudTextStartTransmissionSubtitle : _pauseTimer ? hudTextResumeSubtitle : hudTextProtectSubtitle;

    private void Transmit()
    {
        _radarTimeLeftCurrent -= Clock.Delta * transmissionRatePerSecond;
        if (_radarTimeLeftCurrent < _currentPauseStep)
        {
            _pauseStepCount++;
            // With a step of 0.4 the pauses come below 0.6 and 0.2 left, at 40 and 80 percent
            // sent. The third threshold is -0.2, so the transmission reaches its end before
            // another pause.
            _currentPauseStep = 1 - terminalPauseStep * _pauseStepCount;
            _pauseTimer = true;
            Manager?.EnableTerminal();
        }

        // Transmit is not called during a pause, so the stop text sent in the frame that begins
        // one is its last report until a terminal is used.
        ReportProgress(
            1 - _radarTimeLeftCurrent,
            _pauseTimer ? progressTextTransmissionStop : progressTextTransmissionInProgress,
            showPercentage: !_pauseTimer);
        if (_radarTimeLeftCurrent <= 0)
        {
            Finish();
        }
    }

    private void RadarStarted()
    {
        (_radarTimeLeftInitial, _radarTimeLeftCurrent) = (1, 1);
        _pauseStepCount = 1;
        _currentPauseStep = 1 - terminalPauseStep;
        _waveTime = firstWaveTime;
        (_timerIsRunning, _pauseTimer, _radarStarted) = (true, false, true);
    }

    private void TerminalUsed() => _pauseTimer = false;

    private void RadarDestroyed()
    {
        // Finish clears the flag, so a radar lost before the start or after the end neither
        // restarts the escape nor hurts the player.
        if (!_timerIsRunning)
        {
            return;
        }

        Finish();
        PlayerController.Instance?.ReceiveDamage((float)radarDestroyedDamage);
    }

    /// <summary>The transmission is through, or the radar is lost: either way it is time to run.</summary>
    private void Finish()
    {
        (_timerIsRunning, _pauseTimer) = (false, false);
        // Both flags are already down, so a radar loss raised by any of these steps is ignored
        // instead of finishing twice.
        Manager?.EnemyAIRevert();
        BeginEscape();
        Manager?.ObjectiveFinished();
        ReportProgress(-1, "", showPercentage: false);
    }
}
