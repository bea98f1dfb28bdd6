/*
 * Runs the bomb timer and HUD texts for planting charges, and starts the escape after the last
 * one. SetObjectiveRoom finds the room's ExplosiveCargoManager and gives it two callbacks:
 * PlantingToggled pauses the timer and CargoPlanted counts the charge. Update runs the timer down
 * and sets off the blast.
 */
namespace Quorvel.MapGenerator.Objectives;

/// <summary>Plant a charge on every cargo of the room before the bomb timer runs out, then escape.</summary>
public sealed class ExplosiveCargoObjective : EscapeObjective
{
    [Authored] internal string hudTextExplosivesTitle = "";
    [Authored] internal string hudTextExplosivesAnotherTitle = "";
    [Authored] internal string hudTextExplosivesSubtitleRules = "";
    [Authored] internal string hudTextExplosivesSubtitleTime = "";
    [Authored] internal string hudTextExplosivesTimeOutSubtitle = "";

    /// <summary>Seconds from a plant to the blast.</summary>
    [Authored] internal float bombsTimer = 60;
    [Authored] internal float plantingTime = 1;
    [Authored] internal int explosionDamage = 2;

    private ExplosiveCargoManager? _explosiveCargoManager;
    private float _timeLeft;
    private int _bombsActivated;
    private bool _timerIsRunning;
    private bool _pauseTimer;
    private bool _showAnotherExplosivesMessage;
    private bool _showTimeOutMessage;

    public ExplosiveCargoManager? Manager => _explosiveCargoManager.OrNone();

    public int BombsActivated => _bombsActivated;

    /// <summary>Seconds left of the bomb timer, while it runs.</summary>
    public float BombTimeLeft => _timerIsRunning ? _timeLeft : 0;

    /// <summary>
    /// Compares against the cargo in the room, so the manager has to be found before this means
    /// anything.
    /// </summary>
    public bool LastBombActivated => _bombsActivated == (Manager?.ExplosivesCount ?? 0);

    public override void SetObjectiveRoom(Room room)
    {
        base.SetObjectiveRoom(room);
        _explosiveCargoManager = room.GetComponentInChildren<ExplosiveCargoManager>();
        _explosiveCargoManager?.Initialize(CargoPlanted, PlantingToggled, plantingTime);
        // The objective is an asset that outlives a level, so what the last run left must be
        // cleared here.
        _bombsActivated = 0;
        (_timerIsRunning, _pauseTimer, _showAnotherExplosivesMessage, _showTimeOutMessage) = (false, false, false, false);
    }

    public override void Update()
    {
        base.Update();
        // The timer stands still while a charge is being planted, so it can't run out halfway
        // through.
        if (!_timerIsRunning || _pauseTimer)
        {
            return;
        }

        _timeLeft -= Clock.Delta;
        if (_timeLeft > 0)
        {
            return;
        }

        (_timeLeft, _timerIsRunning) = (0, false);
        Manager?.DoExplosion();
        // Charges already planted still count after a blast; the next plant starts a new timer.
        _showTimeOutMessage = true;
        PlayerController.Instance?.ReceiveDamage((float)explosionDamage);
    }

    public override void Destroy()
    {
        base.Destroy();
        _explosiveCargoManager = null;
    }

    protected override string GetTaskTitle() => _showAnotherExplosivesMessage ? hudTextExplosivesAnotherTitle : hudTextExplosivesTitle;

    /// <summary>
    /// The time-out text is tested first because _showAnotherExplosivesMessage stays true after the
    /// first plant.
    /// </summary>
    protected override string GetTaskSubtitle() =>
        _showTimeOutMessage ? Subtitle.Format(hudTextExplosivesTimeOutSubtitle, explosionDamage)
        : _showAnotherExplosivesMessage ? Subtitle.Format(hudTextExplosivesSubtitleTime, Scalar.CeilToInt(_timeLeft))
        : Subtitle.Format(hudTextExplosivesSubtitleRules, Manager?.ExplosivesCount ?? 0);

    private void PlantingToggled(bool planting) => _pauseTimer = planting;

    private void CargoPlanted()
    {
        (_showAnotherExplosivesMessage, _showTimeOutMessage) = (true, false);
        _bombsActivated++;
        // The last charge stops the timer, so nothing blows up during the escape. With a single
        // cargo the timer never starts.
        if (LastBombActivated)
        {
            _timerIsRunning = false;
            // A plant while the timer runs adds no time: with 60 seconds set and 20 left, 20
            // remain.
            BeginEscape();
        }
        else if (!_timerIsRunning)
        {
            (_timeLeft, _timerIsRunning) = (bombsTimer, true);
        }
    }
}
