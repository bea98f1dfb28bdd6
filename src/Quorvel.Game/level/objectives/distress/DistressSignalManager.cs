/*
 * Runs the props and enemy waves of the distress signal's room and reports to its owner through
 * three callbacks. Initialize comes first, as it empties the lists; EnemyAISetup then parks
 * enemies and queues them. Using the radar calls PrepareSpawner, which supplies the points that
 * SpawnEnemyWave moves queued enemies to. EnableTerminal unlocks one terminal at a time, whose use
 * comes back through InteractedWithTerminal. EnemyAIRevert and ObjectiveFinished wind things down.
 */
namespace Quorvel.MapGenerator.Objectives;

/// <summary>The radar, terminals, cables and held-back crew of the distress signal's room.</summary>
public sealed class DistressSignalManager : Component
{
    /// <summary>Waves never come out of the floor in front of the player.</summary>
    public const float EnemySpawnDistanceFromPlayer = 14;

    [Authored] internal InteractiveGeneric radar = null!;
    [Authored] internal RadarDamageable radarDamageable = null!;
    [Authored] internal InteractiveGeneric[] terminals = [];

    /// <summary>Cable i runs from terminal i to the radar.</summary>
    [Authored] internal EmissiveMaterialController[] cables = [];
    [Authored] internal Color cableColorSignalActive = new(0.3f, 0.89f, 1);
    [Authored] internal Color cableColorSignalInactive = new(1, 0.28f, 0.28f);
    [Authored] internal ExitDecal exitDecal = null!;
    [Authored] internal Vector3 offsetExitDecal;
    [Authored] internal Transform spawnPointsParent = null!;
    [Authored] internal Transform disabledEnemiesPosition = null!;

    private List<Vector3> _spawnPoints = [];
    private List<EnemyStateMachine> _enemiesToSpawn = [];
    private List<EnemyStateMachine> _spawnedEnemies = [];
    /// <summary>
    /// The target the enemies had before they were set on the radar, kept so that EnemyAIRevert can
    /// give it back.
    /// </summary>
    private DamageableObject? _player;
    private Action? _radarCallback;
    private Action? _terminalCallback;
    private Action? _destroyedCallback;
    /// <summary>
    /// Indexes both terminals and cables, so there must be a cable for each terminal.
    /// </summary>
    private int _currentTerminalIndex;

    /// <summary>The radar's health as a share; -1 hides its bar.</summary>
    public static event Action<float>? RadarHealthChanged;

    public IReadOnlyList<EnemyStateMachine> EnemiesToSpawn => _enemiesToSpawn;

    public IReadOnlyList<EnemyStateMachine> SpawnedEnemies => _spawnedEnemies;

    public RadarDamageable Radar => radarDamageable;

    public void Initialize(Action radarCallback, Action terminalCallback, Action destroyedCallback, int radarHealth)
    {
        _player = null;
        (_radarCallback, _terminalCallback, _destroyedCallback) = (radarCallback, terminalCallback, destroyedCallback);
        (_spawnPoints, _enemiesToSpawn, _spawnedEnemies) = ([], [], []);
        radar.Initialize();
        Array.ForEach(terminals, terminal => terminal.Initialize());
        Array.ForEach(cables, cable => cable.SetEmission(cableColorSignalInactive));
        exitDecal.SceneObject.SetActive(false);
        radarDamageable.SetHealth(radarHealth, radarHealth);
        // Removing the handlers before adding them keeps a repeated Initialize from hooking them
        // twice. It also hides the health bar until the radar's health next changes.
        StopTrackingRadarHealth();
        radarDamageable.OnHealthChanged += ReportRadarHealth;
        radarDamageable.OnHealthReachedZero += RadarDestroyed;
    }

    /// <summary>Parks an enemy of the room out of sight until a wave calls it, set on the radar.</summary>
    public void EnemyAISetup(DamageableObject enemy)
    {
        enemy.SceneObject.SetActive(false);
        enemy.Transform.Position = disabledEnemiesPosition.Position;
        if (enemy.GetComponent<EnemyStateMachine>() is not { } machine)
        {
            return;
        }

        machine.StartAsEngaged = true;
        // Only an enemy with both a state machine and a chasing state joins the queue for the
        // waves.
        if (enemy.GetComponent<EnemyChasingState>() is not { } chasing)
        {
            return;
        }

        // Read before the next line overwrites the target. The first enemy to supply a target
        // settles it for the room.
        _player ??= machine.CurrentTarget ?? PlayerController.Instance;
        machine.CurrentTarget = radarDamageable;
        enemy.CurrentTarget = radarDamageable;
        machine.StartingState = chasing;
        chasing.StartAsEngaged = true;
        _enemiesToSpawn.Add(machine);
    }

    /// <summary>The waves that came turn on the player again.</summary>
    public void EnemyAIRevert()
    {
        var player = _player.OrNone() ?? PlayerController.Instance;
        // Only enemies that a wave has brought out are turned; those still parked keep the radar
        // as their target.
        foreach (var machine in _spawnedEnemies)
        {
            if (machine.Exists() && machine.ThisEnemy.IsAlive)
            {
                machine.CurrentTarget = player;
                machine.ThisEnemy.CurrentTarget = player;
                // Restarted after both targets are set, so the machine begins again with the
                // player as its target.
                machine.Restart();
            }
        }
    }

    /// <summary>
    /// Places up to amount enemies, one per point, going through the points in order. Points 14 or
    /// nearer to the player are passed over, so a wave can fall short: asked for 3 with points at
    /// 10, 20, 14 and 30, it places 2. Without a player no point is passed over.
    /// </summary>
    public void SpawnEnemyWave(int amount)
    {
        var player = (_player.OrNone() ?? PlayerController.Instance)?.Transform.Position;
        var placed = 0;
        foreach (var point in _spawnPoints)
        {
            if (_enemiesToSpawn.Count == 0)
            {
                return;
            }

            if (player is { } near && Vector3.Distance(point, near) <= EnemySpawnDistanceFromPlayer)
            {
                continue;
            }

            var machine = _enemiesToSpawn[0];
            _enemiesToSpawn.RemoveAt(0);
            // An enemy destroyed while parked is dropped from the queue, and its point stays empty
            // in this wave.
            if (machine.IsNone())
            {
                continue;
            }

            _spawnedEnemies.Add(machine);
            machine.ThisEnemy.Transform.Position = point;
            // Aims at the radar's place but at the point's own height, so the enemy turns without
            // tilting.
            machine.ThisEnemy.Transform.LookAt(radarDamageable.Transform.Position.Flat + Vector3.Up * point.Y);
            // Activated last, so the enemy wakes at its point and not at the parking spot.
            machine.SceneObject.SetActive(true);
            if (++placed == amount)
            {
                // Shuffled only after a full wave, so that the next one uses the points in another
                // order. The first wave follows the order of the children.
                _spawnPoints = [.. _spawnPoints.Randomize()];
                return;
            }
        }
    }

    /// <summary>The radar has been started: the crew is shuffled and the wave points read.</summary>
    public void PrepareSpawner()
    {
        _enemiesToSpawn = [.. _enemiesToSpawn.Randomize()];
        foreach (var point in spawnPointsParent.Children)
        {
            // Points are added to the list, not replaced; Initialize is what empties it.
            _spawnPoints.Add(point.Position);
        }
    }

    public void EnableTerminal()
    {
        // Drawn afresh each time, so the same terminal can come up twice running.
        _currentTerminalIndex = EngineRandom.Range(0, terminals.Length);
        terminals[_currentTerminalIndex].SetUnlocked(true);
        cables[_currentTerminalIndex].SetEmission(cableColorSignalInactive);

        radar.SetColorsActive(true);
    }

    public void ObjectiveFinished()
    {
        exitDecal.Offset(offsetExitDecal);
        exitDecal.SceneObject.SetActive(true);
        StopTrackingRadarHealth();
        radarDamageable.DisableDamage();
        Array.ForEach(terminals, terminal => terminal.SetUnlocked(false));
    }

    /// <summary>
    /// Can be called repeatedly, since removing a handler that isn't there does nothing. Each call
    /// sends -1, which hides the bar.
    /// </summary>
    public void StopTrackingRadarHealth()
    {
        radarDamageable.OnHealthChanged -= ReportRadarHealth;
        radarDamageable.OnHealthReachedZero -= RadarDestroyed;
        ReportRadarHealth(-1);
    }

    /// <summary>The radar prop's reaction.</summary>
    public void InteractedWithRadar()
    {
        // Comes before the callback, so that a wave started from there already has points and a
        // shuffled queue.
        PrepareSpawner();
        _radarCallback?.Invoke();
        // Colours every cable after the callback, so a cable colour set inside it doesn't last.
        Array.ForEach(cables, cable => cable.SetEmission(cableColorSignalActive));
    }

    /// <summary>A terminal prop's reaction.</summary>
    public void InteractedWithTerminal()
    {
        _terminalCallback?.Invoke();
        cables[_currentTerminalIndex].SetEmission(cableColorSignalActive);
        radar.SetColorsActive(false);
    }

    internal static void ReportRadarHealth(float share) => RadarHealthChanged?.Invoke(share);

    protected override void OnDestroy() => StopTrackingRadarHealth();

    private void RadarDestroyed()
    {
        // The owner hears of the loss first; the handlers are then removed and the bar hidden.
        _destroyedCallback?.Invoke();
        StopTrackingRadarHealth();
    }
}
