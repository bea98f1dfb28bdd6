namespace Quorvel;

/// <summary>The results of a cleared level. Revealing the experience bars is what pays the experience.</summary>
public sealed class LevelAccomplished : ResultScreen
{
    private const float SecondsBeforeContinue = 2;

    private float _startTime;

    public void Show(EnemyCount enemyCount) => Show();

    public void Show()
    {
        if (!IsShown)
        {
            _startTime = Clock.RealTime;
            Open(Reveal());
        }
    }

    /// <summary>The continue button: on to an upgrade, or to the next campaign's chart after the mothership.</summary>
    public void Restart()
    {
        if (Clock.RealTime - _startTime <= lockButtonDuration)
        {
            return;
        }

        Hide();
        if (CampaignManager.CurrentCampaign.CurrentLocationID == -1)
        {
            UICanvas.Instance.CampaignScreen.Show(startTutorials: true);
        }
        else
        {
            UICanvas.Instance.UpgradesWindow.Show(afterLevel: true, unique: false);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        EnemiesController.OnLevelClear += Show;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnemiesController.OnLevelClear -= Show;
    }

    private IEnumerator Reveal()
    {
        yield return Wait.RealSeconds(RevealDelay);
        lootDisplay.Show();
        yield return FadeOf(lootDisplay);
        characterExperienceGained.Show(CharacterEXPManager.Instance);
        yield return FadeOf(characterExperienceGained);
        weaponExperienceGained.Show(WeaponEXPManager.Instance);
        yield return FadeOf(weaponExperienceGained);
        characterExperienceProgress.Show(CharacterEXPManager.Instance);
        weaponExperienceProgress.Show(WeaponEXPManager.Instance);
        yield return Wait.RealSeconds(SecondsBeforeContinue);

        // Pickups that were still in flight have been paid since.
        lootDisplay.RefreshLootCollected();
        continueButton.SetActive(true);
    }
}
