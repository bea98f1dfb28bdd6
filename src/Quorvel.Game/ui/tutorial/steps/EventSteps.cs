namespace Quorvel.Tutorial;

/// <summary>The brute: explained when one joins the fight.</summary>
public sealed class TutorialBrute : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            EnemyStateMachine.OnCombatModeEnabled += OnEngaged;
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

/// <summary>Health: explained when the character is first hurt, or, for one who is never hit, once the hall is cleared.</summary>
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

    private void Explain() => TryStartTutorial();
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

/// <summary>The threat indicator: shown when the player enters its trigger volume while it is tracked.</summary>
public sealed class TutorialThreatIndicator : TapStep
{
    private bool _tracked;

    // Acts only on the tracked step: a hint that nothing could close would freeze the game.
    public override void FromTrigger()
    {
        if (_tracked)
        {
            TryStartTutorial();
        }
    }

    protected override void Listen(bool on) => _tracked = on;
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

/// <summary>The compendium: shown at once without stopping the chart, closed when the chart is left.</summary>
public sealed class TutorialCompendiumUI : Tutorial
{
    public override void RegisterEvents()
    {
        CampaignScreen.CampaignScreenHide += OnChartHidden;
        TryStartTutorial();
        Clock.TimeScale = 1;
    }

    public override void UnregisterEvents() => CampaignScreen.CampaignScreenHide -= OnChartHidden;

    private void OnChartHidden() => TryFinishTutorial();
}
