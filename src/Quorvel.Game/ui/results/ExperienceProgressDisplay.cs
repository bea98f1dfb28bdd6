/*
 * Show writes the window from the still pending experience, fades it in and starts
 * AnimateProgress, which receives that experience and then plays the change on the bar. The window
 * has to be drawn first, because its texts add the pending amount to the current one. If the level
 * rises, the routine shows a level-up window with the summed rewards, redraws for the new level
 * and fills the bar a second time. ToggleInstant ends all of this at once.
 */
namespace Quorvel;

/// <summary>The level and bar of the character or the weapon. Showing it grants the pending experience, which then fills the bar.</summary>
public sealed class ExperienceProgressDisplay : Component
{
    public const string ExpGainedTextFormat = "+{0} EXP";
    public const string CurrentExpLevelTextFormat = "lvl.<size=45px><b>{0}";
    public const string NextLevelRequiredExpTextFormat = "next level in  <b>{0}</b> exp";
    public const string RewardTextIT = "{0} Intel Tokens";
    public const string RewardTextRM = "{0} Refined Materials";
    public const string RewardTextCatalyst = "{0} Catalysts";

    /// <summary>
    /// The bar moves per frame, not per second: a gain of 300 takes 30 frames, whatever the frame
    /// rate.
    /// </summary>
    private const int ExperiencePerFrame = 10;
    private const float PauseSeconds = 0.5f;
    private const float LevelUpSeconds = 3;

    [Authored] internal CanvasGroupFader canvasFader = null!;
    [Authored] internal Label experienceGainedText = null!;
    [Authored] internal Label currentExpLevelText = null!;
    [Authored] internal Label nextLevelRequiredExpText = null!;
    [Authored] internal Image currentExpFill = null!;
    [Authored] internal Image gainedExpFill = null!;

    /// <summary>What the next level will pay.</summary>
    [Authored] internal List<Label> rewardsTextList = [];
    [Authored] internal SceneObject levelUpWindow = null!;
    [Authored] internal List<Label> levelUpRewardsTextList = [];
    [Authored] internal Label levelUpFromLevel = null!;
    [Authored] internal Label levelUpToLevel = null!;
    [Authored] internal CanvasGroupFader levelUpCanvasFader = null!;

    public void Init() => ToggleInstant(false);

    public void Show(EXPManager expManager)
    {
        DrawWindow(expManager, upgradePass: false);
        Toggle(true);
        StartRoutine(AnimateProgress(expManager));
    }

    public void Toggle(bool toggle) => canvasFader.Fade(toggle ? 1 : 0);

    public void ToggleInstant(bool toggle)
    {
        // Stops a running animation, so it cannot reopen the level-up window on a hidden display.
        // That window is closed here too, since the stopped routine no longer will.
        StopAllRoutines();
        canvasFader.SetAlpha(toggle ? 1 : 0);
        ShowLevelUp(false);
    }

    /// <summary>
    /// Position within the level, from 0 to 1: in a level from 100 to 300, 150 experience gives
    /// 0.25. Values outside the level are clamped to an end of the bar.
    /// </summary>
    private static float Share(EXPLevelConfiguration level, int experience) =>
        Scalar.Clamp01((float)(experience - level.FromEXP) / (level.ToEXP - level.FromEXP));

    /// <summary>Lists what reaching all of these levels pays.</summary>
    private static void DrawRewards(List<EXPLevelConfiguration> levels, List<Label> rows)
    {
        List<(string Format, int Amount)> rewards =
        [
            (RewardTextIT, levels.Sum(level => level.RewardIT)),
            (RewardTextRM, levels.Sum(level => level.RewardRM)),
            (RewardTextCatalyst, levels.Sum(level => level.RewardCatalyst)),
        ];
        // Dropping empty rewards moves the rest up. With 5 tokens, no materials and 2 catalysts,
        // the first two rows are filled and the others blanked; an empty level list blanks them
        // all.
        rewards.RemoveAll(reward => reward.Amount <= 0);
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Text = i < rewards.Count ? string.Format(rewards[i].Format, rewards[i].Amount) : "";
        }
    }

    private void DrawWindow(EXPManager manager, bool upgradePass)
    {
        var pending = manager.GetTotalPendingEXP();
        // The second pass comes after the experience was received, so the gained text must keep
        // the amount written by the first.
        if (!upgradePass)
        {
            experienceGainedText.Text = string.Format(ExpGainedTextFormat, pending);
        }

        var level = manager.Config.GetEXPLevel(manager.Level);
        currentExpLevelText.Text = string.Format(CurrentExpLevelTextFormat, level.Level);
        Log.Info($"ExperienceProgressDisplay currentLevel:{level.Level} from:{level.FromEXP}, to:{level.ToEXP}");
        // At the highest level there is no next one, which hides the requirement text and blanks
        // the rewards.
        var next = level.Level < manager.Config.MaxLevel ? manager.Config.GetEXPLevel(level.Level + 1) : null;
        nextLevelRequiredExpText.SceneObject.SetActive(next is not null);
        DrawRewards(next is null ? [] : [next], rewardsTextList);
        if (next is not null)
        {
            Log.Info($"ExperienceProgressDisplay nextLevel:{next.Level} from:{next.FromEXP}, to:{next.ToEXP}");
            // Pending experience counts as earned: if the next level starts at 500, with 420 held
            // and 30 pending, 50 are missing. A gain that passes the threshold gives 0, not a
            // negative number.
            var missing = Math.Max(0, next.FromEXP - manager.EXP - pending);
            nextLevelRequiredExpText.Text = string.Format(NextLevelRequiredExpTextFormat, missing);
        }
    }

    private IEnumerator AnimateProgress(EXPManager manager)
    {
        // Taken before ReceivePendingEXP, which changes both; the animation needs the old level
        // and experience as its start.
        var (left, start) = (manager.Config.GetEXPLevel(manager.Level), manager.EXP);
        Log.Info($"ExperienceProgressDisplay start FillAmount:{(float)(start - left.FromEXP) / left.ToEXP}");
        currentExpFill.Amount = gainedExpFill.Amount = Share(left, start);
        // Granted before the first wait, so stopping the routine during the animation cuts short
        // the picture, not the pay.
        manager.ReceivePendingEXP();
        var reached = manager.Config.GetEXPLevel(manager.Level);
        // Fills the old level's bar only. FillBar stops at that level's end even if the new total
        // lies beyond it.
        yield return FillBar(left, start, manager.EXP);
        if (reached.Level == left.Level)
        {
            yield break;
        }

        // The steps of ten may stop short of the level's end, so the bar is set to full before the
        // pause.
        gainedExpFill.Amount = 1;
        yield return Wait.RealSeconds(PauseSeconds);
        Log.Info($"ExperienceProgressDisplay show upgrade to level:{reached.Level}");
        (levelUpFromLevel.Text, levelUpToLevel.Text) = ($"{left.Level}", $"{reached.Level}");
        // Covers each level passed, without the old one: going from 3 to 5 gives Range(4, 2), so
        // the rewards of levels 4 and 5 are added up.
        var gained = Enumerable.Range(left.Level + 1, reached.Level - left.Level).Select(manager.Config.GetEXPLevel);
        DrawRewards([.. gained], levelUpRewardsTextList);
        ShowLevelUp(true);
        yield return Wait.RealSeconds(LevelUpSeconds);

        Log.Info($"ExperienceProgressDisplay drawWindow for level:{reached.Level}");
        ShowLevelUp(false);
        DrawWindow(manager, upgradePass: true);
        currentExpFill.Amount = gainedExpFill.Amount = 0;
        yield return Wait.RealSeconds(PauseSeconds);
        // Starts at the new level's lower bound. Levels skipped in between get no bar of their
        // own.
        yield return FillBar(reached, reached.FromEXP, manager.EXP);
    }

    private IEnumerator FillBar(EXPLevelConfiguration level, int from, int to)
    {
        for (var shown = from; shown < to && shown <= level.ToEXP; shown += ExperiencePerFrame)
        {
            gainedExpFill.Amount = Share(level, shown);
            yield return null;
        }
    }

    private void ShowLevelUp(bool shown)
    {
        levelUpWindow.SetActive(shown);
        levelUpCanvasFader.SetAlpha(shown ? 1 : 0);
    }
}
