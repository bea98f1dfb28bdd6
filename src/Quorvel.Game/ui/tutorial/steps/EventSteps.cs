namespace Quorvel.Tutorial;

/// <summary>The brute: explained when one joins the fight, or at once if one is fighting when the lesson comes up.</summary>
public sealed class TutorialBrute : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            EnemyStateMachine.OnCombatModeEnabled += OnEngaged;
            if (BaseEnemy.AllEnemyInstances.Exists(static enemy => enemy is EnemyBrute { IsAlive: true } brute
                && brute.GetComponent<EnemyStateMachine>() is { IsInCombatMode: true }))
            {
                TryStartTutorial();
            }
        }
        else
        {
            EnemyStateMachine.OnCombatModeEnabled -= OnEngaged;
        }
    }

    private void OnEngaged(BaseEnemy enemy)
    {
        if (enemy is EnemyBrute)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>
/// Health: explained when the character is first hurt and still standing, or, for one who is never hit, once the hall is
/// cleared.
/// </summary>
public sealed class TutorialPlayerHealth : TapStep
{
    [Transient] private PlayerController? _player;

    protected override void Listen(bool on)
    {
        if (on)
        {
            Bind();
            PlayerController.OnSpawn += Bind;
            EnemiesController.OnObjectiveRoomEnemiesCleared += Explain;
        }
        else
        {
            PlayerController.OnSpawn -= Bind;
            EnemiesController.OnObjectiveRoomEnemiesCleared -= Explain;
            Unbind();
        }
    }

    // A step tracked from the chart, after a restart, waits for the character.
    private void Bind()
    {
        Unbind();
        if ((_player = Player) is not null)
        {
            _player.OnDamageReceived += Explain;
        }
    }

    private void Unbind()
    {
        if (_player.OrNone() is { } player)
        {
            player.OnDamageReceived -= Explain;
        }

        _player = null;
    }

    // Not over a fallen salvager: the fall has its own screen, and the lesson waits for the next wound.
    private void Explain()
    {
        if (Player is { IsAlive: true })
        {
            TryStartTutorial();
        }
    }
}

/// <summary>The portrait menu: shown when the level's banner has gone, closed by the portrait's button.</summary>
public sealed class TutorialPortraitMenu : Tutorial
{
    public override void RegisterEvents()
    {
        LevelInformation.Finished += OnBannerFinished;
        PortraitToggleButton.OnPortraitButtonPressed += OnPressed;
    }

    public override void UnregisterEvents()
    {
        LevelInformation.Finished -= OnBannerFinished;
        PortraitToggleButton.OnPortraitButtonPressed -= OnPressed;
    }

    private void OnBannerFinished() => TryStartTutorial();

    private void OnPressed() => TryFinishTutorial();
}

/// <summary>
/// The threat indicator: shown when the player enters its trigger volume, or, when he crossed it before the lesson came up,
/// as soon as it does.
/// </summary>
public sealed class TutorialThreatIndicator : TapStep
{
    private bool _tracked;
    private bool _reached;

    public override void Reset() => _reached = false;

    // Shown only while tracked: a hint that nothing could close would freeze the game.
    public override void FromTrigger()
    {
        _reached = true;
        if (_tracked)
        {
            TryStartTutorial();
        }
    }

    protected override void Listen(bool on)
    {
        _tracked = on;
        if (on && _reached)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>The chart: shown at once, read and closed by a tap.</summary>
public sealed class TutorialCampaignUI : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>The modules: shown at once, read and closed by a tap.</summary>
public sealed class TutorialModulesUI : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>The equipment: shown at once, closed when the chart is left for it.</summary>
public sealed class TutorialEquipmentUI : Tutorial
{
    public override void RegisterEvents()
    {
        CampaignScreen.CampaignScreenHide += OnChartHidden;
        TryStartTutorial();
    }

    public override void UnregisterEvents() => CampaignScreen.CampaignScreenHide -= OnChartHidden;

    private void OnChartHidden() => TryFinishTutorial();
}

/// <summary>The compendium: shown on the chart, at once or when the player comes back to it, and closed by leaving it.</summary>
public sealed class TutorialCompendiumUI : Tutorial
{
    public override void RegisterEvents()
    {
        CampaignScreen.CampaignScreenShowed += OnChartShown;
        CampaignScreen.CampaignScreenHide += OnChartHidden;
        if (UICanvas.Instance.OrNone()?.CampaignScreen is { IsShown: true })
        {
            OnChartShown();
        }
    }

    public override void UnregisterEvents()
    {
        CampaignScreen.CampaignScreenShowed -= OnChartShown;
        CampaignScreen.CampaignScreenHide -= OnChartHidden;
    }

    private void OnChartShown() => TryStartTutorial();

    private void OnChartHidden() => TryFinishTutorial();
}
