/*
 * Watches the energy charge and tries to start the hint when a report comes close to 1, unless the
 * level's banner is up. A full charge reported during the banner is remembered in a flag, which
 * the banner's end spends on a delayed attempt. Both ability inputs lead to the same finish.
 */
namespace Quorvel.Tutorial;

/// <summary>Shows when the energy is full, but not over the level's banner; either ability closes it.</summary>
public sealed class TutorialAbilities : Tutorial
{
    /// <summary>
    /// A tolerance around 1, not a level of charge: 0.995 counts as full, 0.98 does not.
    /// </summary>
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
                // The start is put off, not dropped: OnBannerFinished makes it without reading the
                // charge again.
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
            // Cleared so that later banners do not repeat the delayed attempt.
            _waitTillLevelInfoClose = false;
            TryStartTutorial();
        }
    }

    private void OnInput() => TryFinishTutorial();
}
