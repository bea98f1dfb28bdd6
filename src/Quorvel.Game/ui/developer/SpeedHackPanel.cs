using System.Globalization;

namespace Quorvel.UI;

/// <summary>Shows the game's time scale and steps it, to watch a fight slowly or hurry through one.</summary>
public sealed class SpeedHackPanel : Component
{
    [Authored] internal SceneObject contentPanel = null!;
    [Authored] internal Label timeScaleText = null!;
    [Authored] internal Label foldIconText = null!;

    public void AddTimeScale(float value) => SetTimeScale(Clock.TimeScale + value);

    public void SetTimeScale(float value) => Clock.TimeScale = value <= 0 ? 0 : value;

    public void FoldInOut() => ShowContent(!contentPanel.ActiveSelf);

    protected override void OnEnable() => ShowContent(true);

    /// <summary>Far below a hundredth, and far above what a sum of tenths in single precision falls short by.</summary>
    private const float Hair = 0.001f;

    // Floored rather than rounded, so that the label never claims more speed than there is; but two steps of -0.1 from 1
    // leave 0.79999995, which is 0.8 and not 0.79.
    protected override void Update() =>
        timeScaleText.Text = (MathF.Floor((Clock.TimeScale * 100) + Hair) / 100).ToString(CultureInfo.InvariantCulture);

    private void ShowContent(bool shown)
    {
        contentPanel.SetActive(shown);
        foldIconText.Text = shown ? "^" : "_";
    }
}
