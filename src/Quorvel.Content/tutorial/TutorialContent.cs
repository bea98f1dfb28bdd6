namespace Quorvel.Content;

/// <summary>The tutorial's assets: a step for each thing taught, and the configuration that orders them map by map.</summary>
public static class TutorialContent
{
    private const string File = "tutorial/tutorial.json";

    /// <summary>The tag of the enemy that the shooting hint waits for.</summary>
    public const int RangedTargetIdentifier = 1;

    public static TutorialConfig Config => field ??= BuildConfig();

    /// <summary>The step asset of each step type.</summary>
    public static IReadOnlyDictionary<TutorialStepType, Tutorial.Tutorial> Steps => field ??= new Dictionary<TutorialStepType, Tutorial.Tutorial>
    {
        [TutorialStepType.Movement] = new TutorialJoystick { movementInput = Controls.Move },
        [TutorialStepType.Interaction] = new TutorialInteraction { interactInput = Controls.Interact },

        // A click is the attack on a desktop, and the on-screen button is clicked too.
        [TutorialStepType.MeleeAttack] = new TutorialMeleeAttack { attackInput = Controls.Click, autoTargetDistance = 7 },
        [TutorialStepType.RangedAttack] = new TutorialRangedAttack
        {
            shotInput = Controls.Shoot,
            enemyTutorialIdentifier = RangedTargetIdentifier,
            autoTargetDistance = 11,
        },
        [TutorialStepType.PassiveAbility] = new TutorialElectricCharge(),
        [TutorialStepType.Brute] = new TutorialBrute(),
        [TutorialStepType.PlayerHealth] = new TutorialPlayerHealth(),
        [TutorialStepType.Parry] = new TutorialCounterAttack { counterAttackInput = Controls.Counter },
        [TutorialStepType.Dodge] = new TutorialRolls { dodgeInput = Controls.Dodge },
        [TutorialStepType.DoorsScan] = new TutorialDoorsScan { interactInput = Controls.Interact },
        [TutorialStepType.PortraitMenu] = new TutorialPortraitMenu(),
        [TutorialStepType.Healing] = new TutorialRepairStation { interactInput = Controls.Interact },
        [TutorialStepType.ContainerAmmo] = new TutorialContainerAmmo { interactInput = Controls.Interact },
        [TutorialStepType.ContainerModules] = new TutorialContainerModules { interactInput = Controls.Interact },
        [TutorialStepType.AbilityPrimary] = new TutorialAbilityPrimary { abilityPrimaryInput = Controls.PrimarySkill },
        [TutorialStepType.AbilitySecondary] = new TutorialAbilitySecondary { abilitySecondaryInput = Controls.SecondarySkill },
        [TutorialStepType.Blueprint] = new TutorialBlueprint { interactInput = Controls.Interact },
        [TutorialStepType.CampaignsUI] = new TutorialCampaignUI(),
        [TutorialStepType.EquipmentUI] = new TutorialEquipmentUI(),
        [TutorialStepType.ModulesUI] = new TutorialModulesUI(),
        [TutorialStepType.CompendiumUI] = new TutorialCompendiumUI(),
        [TutorialStepType.ThreatIndicator] = new TutorialThreatIndicator(),
    };

    public static Tutorial.Tutorial Step(TutorialStepType stepType) => Steps[stepType];

    /// <summary>
    /// The least real seconds that a hint closed by any click stays, so that a click meant for the fight, at the moment it
    /// appeared, does not take it away unread.
    /// </summary>
    public const float ReadingSeconds = 1.6f;

    // A hint that any click closes comes up in the middle of a fight as often as not, under a hand that goes on clicking:
    // it stays as long as its words take to read, within bounds that keep a short one from dragging.
    private const float WordsReadPerSecond = 5;
    private const float LongestReadingSeconds = 4.5f;

    /// <summary>
    /// Real seconds that this step's hint stays before it can be closed: none for a hint closed by the action it teaches,
    /// which waits for that action; one closed by any click waits until its words could have been read.
    /// </summary>
    public static float ReadingSecondsOf(TutorialStepType stepType)
    {
        if (!ClosesByTap(stepType))
        {
            return 0;
        }

        var words = Config.GetDataByTutorialStepType(stepType)?.Description.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length ?? 0;
        return Math.Clamp(words / WordsReadPerSecond, ReadingSeconds, LongestReadingSeconds);
    }

    /// <summary>Whether a click anywhere closes the hint, rather than the action it teaches.</summary>
    public static bool ClosesByTap(TutorialStepType stepType) => Steps[stepType] is TapStep;

    private static TutorialConfig BuildConfig()
    {
        var config = new TutorialConfig { Name = "Tutorial" }.Fill(File, "config");
        foreach (var data in config.tutorialLevels.SelectMany(level => level.tutorialData))
        {
            var step = Steps[data.step];
            (step.Name, step._tutorialConfig) = (data.step.ToString(), config);
            data.tutorial = step;
            data.description = Controls.NameKeys(data.description);
            data.requirement = Controls.NameKeys(data.requirement);
        }

        return config;
    }
}
