/*
 * Lists an EXPManager's pending experience by source, with the total, and grants none of it. The
 * result screens fill it before they start the progress display, which receives that experience.
 */
namespace Quorvel;

/// <summary>Lists what the character or the weapon earned in the level, by source.</summary>
public sealed class ExperienceGainedDisplay : TextListDisplay
{
    public const string ExperienceDisplayText = "{0} {1}<color=#E0D348>|{2} EXP";
    public const string TotalExperienceText = "Total: {0} EXP";

    [Authored] internal Label totalExp = null!;

    public void Show(EXPManager expManager)
    {
        Refresh(expManager);
        ToggleFade(true);
    }

    public void Refresh(EXPManager expManager)
    {
        totalExp.Text = string.Format(TotalExperienceText, expManager.GetTotalPendingEXP());
        ShowRows(expManager.GetPendingEXP().ConvertAll(pending =>
        {
            var source = expManager.Config.GeEXpSourceConfiguration(pending.Source).DisplayName;
            // A source without instances gets a blank instead of a 0; three instances worth 30 in
            // all end in "3", the bar and "30 EXP".
            return new Row(string.Format(ExperienceDisplayText, source, pending.Instances > 0 ? pending.Instances : "", pending.EXP));
        }));
    }
}
