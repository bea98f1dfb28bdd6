namespace Quorvel.Tutorial;

/// <summary>
/// Movement: shows as soon as the character stands in the level, which holds it still through the opening shot, and closes
/// when the player moves once the shot is over.
/// </summary>
public sealed class TutorialJoystick : InputStep
{
    [Authored] internal InputAction? movementInput;

    protected override InputAction? Input => movementInput;

    protected override void Listen(bool on) => Ask();

    // The hint cannot be closed during the opening shot, and a key may be held from before it ended.
    public override void Poll()
    {
        Ask();
        if (movementInput is { IsPressed: true })
        {
            TryFinishTutorial();
        }
    }

    private void Ask()
    {
        if (Map.IsLoadingFinished && Player is { IsAlive: true })
        {
            TryStartTutorial();
        }
    }
}

/// <summary>Interaction: shows when a door that must be used comes into reach.</summary>
public sealed class TutorialInteraction : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => isDoor;
}

/// <summary>
/// Door scanning: shows when a door of the scanning level comes into reach, or at once when the lesson comes up while such a
/// door is being scanned: a player who found the scanner first has not passed the lesson by.
/// </summary>
public sealed class TutorialDoorsScan : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => isDoor && Door.Current is { SecurityLevel: Door.ScanningLevel };

    protected override void Listen(bool on)
    {
        base.Listen(on);
        if (on && Door.Scanned is { SecurityLevel: Door.ScanningLevel })
        {
            TryStartTutorial();
        }
    }
}

/// <summary>Shows when any interactive prop comes into reach: the first is the ammunition box.</summary>
public sealed class TutorialContainerAmmo : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => !isDoor;
}

/// <summary>Shows when a container of modules comes into reach.</summary>
public sealed class TutorialContainerModules : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => !isDoor && InteractivePropBase.Current is LootContainer { Type: LootType.Modules };
}

/// <summary>Shows when a container of engineering parts comes into reach.</summary>
public sealed class TutorialBlueprint : InRangeStep
{
    protected override bool IsMoment(bool isDoor) => !isDoor && InteractivePropBase.Current is LootContainer { Type: LootType.Engineering };
}

/// <summary>
/// Healing: shows at a healing station while the character is hurt, also when he is hurt standing at it. A station passed
/// unhurt has nothing to mend; the lesson waits aside from the way, so that passing it holds nothing up.
/// </summary>
public sealed class TutorialRepairStation : InputStep
{
    [Authored] internal InputAction? interactInput;

    [Transient] private bool _atStation;

    protected override InputAction? Input => interactInput;

    public override void Reset() => _atStation = false;

    public override void Poll()
    {
        if (_atStation && Player is { IsAlive: true } player && player.healthSystem.CurrentHealth < player.healthSystem.MaxHealth)
        {
            TryStartTutorial();
        }
    }

    protected override void Listen(bool on)
    {
        _atStation = false;
        if (on)
        {
            InteractiveHealingStation.OnHealingStationInRange += OnInRange;
            InteractiveHealingStation.OnHealingStationOutOfRange += OnOutOfRange;
        }
        else
        {
            InteractiveHealingStation.OnHealingStationInRange -= OnInRange;
            InteractiveHealingStation.OnHealingStationOutOfRange -= OnOutOfRange;
        }
    }

    private void OnInRange()
    {
        _atStation = true;
        Poll();
    }

    private void OnOutOfRange() => _atStation = false;
}

/// <summary>Parry: shows at the sign of an attack that can be countered.</summary>
public sealed class TutorialCounterAttack : InputStep
{
    [Authored] internal InputAction? counterAttackInput;

    protected override InputAction? Input => counterAttackInput;

    public override bool? AwaitedSign => true;

    protected override void Listen(bool on)
    {
        if (on)
        {
            BasicAttackAction.EnemyIndicatorShown += OnIndicator;
        }
        else
        {
            BasicAttackAction.EnemyIndicatorShown -= OnIndicator;
        }
    }

    private void OnIndicator(bool isCounterable)
    {
        if (isCounterable)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>Dodge: shows at the sign of an attack that cannot be countered.</summary>
public sealed class TutorialRolls : InputStep
{
    [Authored] internal InputAction? dodgeInput;

    protected override InputAction? Input => dodgeInput;

    public override bool? AwaitedSign => false;

    protected override void Listen(bool on)
    {
        if (on)
        {
            BasicAttackAction.EnemyIndicatorShown += OnIndicator;
        }
        else
        {
            BasicAttackAction.EnemyIndicatorShown -= OnIndicator;
        }
    }

    private void OnIndicator(bool isCounterable)
    {
        if (!isCounterable)
        {
            TryStartTutorial();
        }
    }
}
