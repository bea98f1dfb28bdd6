/*
 * Shows one skill slot with its cooldown. Awake files the button as PrimaryButton or
 * SecondaryButton, through which the static SetSkill and UseSkill reach it. UseSkill only stamps
 * the time and the cooldown length; Update compares them with the clock, drives the mask,
 * countdown and button state, and calls SetOnCooldown when the state flips.
 */
namespace Quorvel.Gameplay.Abilities;

/// <summary>One of the two skill buttons: counts its cooldown down, and is dim while the energy does not cover the cost.</summary>
public sealed class SkillButton : Component
{
    [Authored] internal bool isPrimary;
    [Authored] internal Label countdownText = null!;
    [Authored] internal Button mainButton = null!;
    [Authored] internal Image cooldownMask = null!;
    [Authored] internal Image cooldownImage = null!;
    [Authored] internal Image glowImage = null!;
    [Authored] internal Image mainImage = null!;
    [Authored] internal float fadeDuration = 0.4f;

    private readonly CountLabel _countdown = new();
    private BaseSkillSO? _skillSettings;
    private float _cooldown = 1;
    private float _lastUseTime = float.MinValue;
    private Tween? _flash;

    public static SkillButton? PrimaryButton { get => field.OrNone(); private set; }
    public static SkillButton? SecondaryButton { get => field.OrNone(); private set; }

    public bool Charged => _skillSettings is not null && SkillsManager.CanAfford(_skillSettings);
    public bool IsOnCooldown { get; private set; }

    public static void SetSkill(BaseSkillSO settings, bool isPrimary) => (isPrimary ? PrimaryButton : SecondaryButton)?.Show(settings);

    /// <summary>Starts the cooldown on the button that shows this skill.</summary>
    public static void UseSkill(SkillType skillType)
    {
        // SecondaryButton is also the result when neither button matches, so the check below must
        // still confirm the skill.
        var button = PrimaryButton?._skillSettings?.skillType == skillType ? PrimaryButton : SecondaryButton;
        if (button?._skillSettings is not { } skill || skill.skillType != skillType)
        {
            Log.Error("Identifier of used skill doesnt match up with neither of identifiers on buttons");
            return;
        }

        var modules = InventoryManager.Instance.CurrentWeapon.Modules.ModuleImpact;
        button._lastUseTime = Clock.Time;
        // Fixed at the moment of use: a weapon changed during the countdown does not alter its
        // length.
        button._cooldown = skill.CooldownWith(modules);
        Log.Info(
            $"Skillbutton default cooldown:{skill.Cooldown}, moduleMultiplier: {modules.AbilityCooldownReductionMultiplier()}, " +
            $"new cooldown:{button._cooldown}");
    }

    protected override void Awake()
    {
        if (isPrimary)
        {
            PrimaryButton = this;
        }
        else
        {
            SecondaryButton = this;
        }

        glowImage.Alpha = cooldownImage.Alpha = 0;
        countdownText.SceneObject.SetActive(false);
        PlayerController.OnSpawn += ForgetLastUse;
    }

    /// <summary>
    /// A skill that SetSkill gave before Start ran is kept; otherwise the inventory's choice for
    /// this slot is shown.
    /// </summary>
    protected override void Start() =>
        Show(_skillSettings ?? (isPrimary ? InventoryManager.Instance.CurrentAbilityPrimary : InventoryManager.Instance.CurrentAbilitySecondary));

    protected override void OnDestroy() => PlayerController.OnSpawn -= ForgetLastUse;

    // The energy is read, not listened to: the tutorial sets it without a notice.
    protected override void Update()
    {
        var elapsed = Clock.Time - _lastUseTime;
        // The comparison with _cooldown is evaluated first, so this holds only on the frame where
        // the state flips, and the fade starts once.
        if (IsOnCooldown != elapsed < _cooldown)
        {
            SetOnCooldown(!IsOnCooldown);
        }

        // With 2 of 8 seconds gone the mask stands at 0.25. On cooldown, _cooldown exceeds the
        // elapsed time, so the divisor is above zero.
        cooldownMask.Amount = IsOnCooldown ? elapsed / _cooldown : 1;
        mainButton.Interactable = Charged && !IsOnCooldown;
        if (IsOnCooldown)
        {
            // Rounded up, so 5.5 seconds left reads 6 and the last fraction of a second still
            // reads 1.
            countdownText.Text = _countdown.Format("{0}", Scalar.CeilToInt(_cooldown - elapsed));
        }
    }

    private void Show(BaseSkillSO settings)
    {
        _skillSettings = settings;
        mainImage.Sprite = settings.HudIcon;
    }

    // A new character's skills are all ready.
    private void ForgetLastUse() => _lastUseTime = float.MinValue;

    private void SetOnCooldown(bool onCooldown)
    {
        IsOnCooldown = onCooldown;
        countdownText.SceneObject.SetActive(onCooldown);
        // A fade still running from an earlier cooldown would go on changing the alphas set below.
        _flash?.Stop();
        if (onCooldown)
        {
            (cooldownImage.Alpha, glowImage.Alpha) = (1, 0);
            return;
        }

        // The duration is split between glowing up and fading out, 0.2 seconds each for 0.4. When
        // the energy does not cover the cost, the glow is left out and only the fade-out runs.
        var seconds = fadeDuration / 2;
        _flash = Tween.On(this);
        if (Charged)
        {
            _flash.Fade(glowImage, 1, seconds);
        }

        _flash.Fade(cooldownImage, 0, seconds).To(() => glowImage.Alpha, alpha => glowImage.Alpha = alpha, 0, seconds, together: true);
    }
}
