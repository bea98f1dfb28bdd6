/*
 * Fills the banner's texts when an objective is about to begin, shows it when the map has loaded,
 * then holds, fades and deactivates it. Started and Finished mark the two ends, and IsShowing
 * reads the static reference that Show sets.
 */
namespace Quorvel.UI;

/// <summary>The banner that names the campaign, the stage and the goal as a level begins.</summary>
public sealed class LevelInformation : Component
{
    public const string CampaignTextFormat = "Campaign {0}";
    public const string StageTextFormat = "Stage {0}";
    public const string GoalTextFormat0 = "eliminate all enemies";
    public const string GoalTextFormat1 = "complete the objective";
    public const string CampaignTextTutorialFormat = "Training ground";

    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal Label campaignText = null!;
    [Authored] internal Label stageText = null!;
    [Authored] internal Label goalText = null!;
    [Authored] internal float duration = 3;
    [Authored] internal float fadeoutSpeed = 3;

    private static LevelInformation? s_shown;

    private float _startTime;

    public static event Action? Started;

    public static event Action? Finished;

    /// <summary>The banner is on the screen, fading out included.</summary>
    public static bool IsShowing => s_shown.Exists() && s_shown.SceneObject.ActiveInHierarchy;

    public void Show()
    {
        s_shown = this;
        SceneObject.SetActive(true);
        canvasGroup.Alpha = 1;
        _startTime = Clock.Time;
        Started?.Invoke();
    }

    protected override void Awake()
    {
        canvasGroup.Alpha = 1;
        if (EnemiesController.LevelInfoStage == 0)
        {
            EnemiesController.LevelInfoStage = 1;
        }

        Map.OnObjectiveChanged += OnObjectiveChanged;
        Map.OnLoaded += Show;
        // Comes after the subscriptions, through which the inactive banner is still called and
        // switched on again by Show.
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Map.OnObjectiveChanged -= OnObjectiveChanged;
        Map.OnLoaded -= Show;
    }

    protected override void Update()
    {
        if (Clock.Time - _startTime < duration)
        {
            return;
        }

        // With the defaults the banner holds for 3 seconds, then fades in about a third of a
        // second.
        canvasGroup.Alpha -= fadeoutSpeed * Clock.Delta;
        if (canvasGroup.Alpha <= 0)
        {
            // Deactivated before Finished is raised, so its listeners already find IsShowing
            // false.
            SceneObject.SetActive(false);
            Finished?.Invoke();
        }
    }

    private void OnObjectiveChanged(MapObjective objective, ObjectiveStatus status)
    {
        // Later statuses leave the texts as they are and do not mark the node again.
        if (status != ObjectiveStatus.BeforeObjective)
        {
            return;
        }

        var campaign = CampaignManager.Instance;
        // A null location stands for the first tutorial, and also covers a campaign without a
        // current location; both get the training title and an empty stage.
        var location = campaign.CurrentLevelIsFirstTutorial() ? null : campaign.GetCurrentLocation();
        campaignText.Text = location == null ? CampaignTextTutorialFormat : string.Format(CampaignTextFormat, location.campaignID);
        // Layers count from 0, so layer 0 reads "Stage 1".
        stageText.Text = location == null ? "" : string.Format(StageTextFormat, location.Position.Layer + 1);
        // This handler does more than display: it also tells the campaign that play of the node
        // has started.
        campaign.MarkNodePlayStarted();
        goalText.Text = objective.GoalText;
    }
}
