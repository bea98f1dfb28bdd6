namespace Quorvel.Tutorial;

/// <summary>Melee: targets whatever comes near, so that the hint comes without aiming, and shows with the first target.</summary>
public sealed class TutorialMeleeAttack : InputStep
{
    [Authored] internal InputAction? attackInput;
    [Authored] internal float autoTargetDistance = 6;

    protected override InputAction? Input => attackInput;

    protected override void Listen(bool on)
    {
        if (on)
        {
            AutoTarget();
            PlayerController.OnSpawn += AutoTarget;
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
        }
        else
        {
            PlayerController.OnSpawn -= AutoTarget;
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    // A step tracked from the chart, after a restart, waits for the character.
    private void AutoTarget() => Player?.TargetSystem.SetAutoTargetDetection(true, autoTargetDistance, -1);

    protected override void OnInput()
    {
        Player?.TargetSystem.SetAutoTargetDetection(false, 0, -1);
        TryFinishTutorial();
    }

    private void OnTargetChanged(DamageableObject? target)
    {
        if (target is not null)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>Ranged: from the next level on, prefers the enemy tagged for it, and shows when that enemy is the target.</summary>
public sealed class TutorialRangedAttack : InputStep
{
    [Authored] internal InputAction? shotInput;
    [Authored] internal int enemyTutorialIdentifier = 1;
    [Authored] internal float autoTargetDistance = 10;

    protected override InputAction? Input => shotInput;

    protected override void Listen(bool on)
    {
        if (on)
        {
            Map.OnLoaded += OnMapLoaded;
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
        }
        else
        {
            Map.OnLoaded -= OnMapLoaded;
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    protected override void OnInput()
    {
        Player?.TargetSystem.SetAutoTargetDetection(false, 0, -1);
        TryFinishTutorial();
    }

    private void OnMapLoaded() => Player?.TargetSystem.SetAutoTargetDetection(true, autoTargetDistance, enemyTutorialIdentifier);

    private void OnTargetChanged(DamageableObject? target)
    {
        if (target is not null && target.TutorialIdentifier == enemyTutorialIdentifier)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>
/// The passive ability: explained with the first target, or at once when the lesson comes up in the middle of a fight;
/// closing it lets the energy charge again.
/// </summary>
public sealed class TutorialElectricCharge : TapStep
{
    protected override void Listen(bool on)
    {
        if (on)
        {
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
            OnTargetChanged(Player?.TargetSystem.CurrentTarget is { IsAlive: true } target ? target : null);
        }
        else
        {
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    protected override void OnTap()
    {
        if (TryFinishTutorial())
        {
            SkillsManager.DisableCharging = false;
        }
    }

    private void OnTargetChanged(DamageableObject? target)
    {
        if (target is not null)
        {
            TryStartTutorial();
        }
    }
}

/// <summary>
/// An ability: once its trigger is reached, the first living target fills the energy and shows the hint; a target held when
/// the lesson comes up counts.
/// </summary>
public abstract class AbilityStep : InputStep
{
    private bool _triggerReached;

    public override void FromTrigger() => _triggerReached = true;

    public override void Reset() => _triggerReached = false;

    protected override void Listen(bool on)
    {
        if (on)
        {
            PlayerTargetSystem.TargetChanged += OnTargetChanged;
            OnTargetChanged(Player?.TargetSystem.CurrentTarget);
        }
        else
        {
            PlayerTargetSystem.TargetChanged -= OnTargetChanged;
        }
    }

    private void OnTargetChanged(DamageableObject? target)
    {
        if (_triggerReached && target is { IsAlive: true } && !TutorialManager.TutorialIsInProgress)
        {
            SkillsManager.ChargeAmount = 1;
            TryStartTutorial();
        }
    }
}

public sealed class TutorialAbilityPrimary : AbilityStep
{
    [Authored] internal InputAction? abilityPrimaryInput;

    protected override InputAction? Input => abilityPrimaryInput;
}

public sealed class TutorialAbilitySecondary : AbilityStep
{
    [Authored] internal InputAction? abilitySecondaryInput;

    protected override InputAction? Input => abilitySecondaryInput;
}

/// <summary>Shows when the energy is full, but not over the level's banner; either ability closes it.</summary>
public sealed class TutorialAbilities : Tutorial
{
    private const float Full = 0.01f;

    [Authored] internal InputAction? abilityPrimaryInput;
    [Authored] internal InputAction? abilitySecondaryInput;

    private bool _levelInfoOnDisplay;
    private bool _waitTillLevelInfoClose;

    public override void Reset() => (_levelInfoOnDisplay, _waitTillLevelInfoClose) = (false, false);

    public override void RegisterEvents()
    {
        SkillsManager.ChargeChanged += OnChargeChanged;
        LevelInformation.Started += OnBannerStarted;
        LevelInformation.Finished += OnBannerFinished;
        abilityPrimaryInput?.Performed += OnInput;
        abilitySecondaryInput?.Performed += OnInput;
    }

    public override void UnregisterEvents()
    {
        SkillsManager.ChargeChanged -= OnChargeChanged;
        LevelInformation.Started -= OnBannerStarted;
        LevelInformation.Finished -= OnBannerFinished;
        abilityPrimaryInput?.Performed -= OnInput;
        abilitySecondaryInput?.Performed -= OnInput;
    }

    private void OnChargeChanged(float amount)
    {
        if (MathF.Abs(amount - 1) < Full)
        {
            if (_levelInfoOnDisplay)
            {
                _waitTillLevelInfoClose = true;
            }
            else
            {
                TryStartTutorial();
            }
        }
    }

    private void OnBannerStarted() => _levelInfoOnDisplay = true;

    private void OnBannerFinished()
    {
        _levelInfoOnDisplay = false;
        if (_waitTillLevelInfoClose)
        {
            _waitTillLevelInfoClose = false;
            TryStartTutorial();
        }
    }

    private void OnInput() => TryFinishTutorial();
}
