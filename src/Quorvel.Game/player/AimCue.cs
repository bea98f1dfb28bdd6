namespace Quorvel.Gameplay.Player;

/// <summary>
/// A word over the character's head when a swing, a shot or a skill finds nothing to aim at: without it a round fired into
/// a wall, or a key that does nothing, reads as the game not listening.
/// </summary>
public sealed class AimCue : Component
{
    [Authored] internal RectTransform sign = null!;
    [Authored] internal Label label = null!;
    [Authored] internal AudioClipData[] refusedClips = [];
    [Authored] internal float height = 2.4f;
    [Authored] internal float rise = 0.35f;
    [Authored] internal float seconds = 0.9f;
    [Authored] internal float fadeSeconds = 0.25f;
    [Authored] internal string swingText = "";
    [Authored] internal string shotText = "";
    [Authored] internal string skillText = "";

    private float _shownAt = float.NegativeInfinity;

    public bool IsShowing => sign.SceneObject.ActiveSelf;

    public string Text => label.Text;

    protected override void Awake() => sign.SceneObject.SetActive(false);

    protected override void OnEnable() => AimNotice.Unaimed += Show;

    protected override void OnDisable() => AimNotice.Unaimed -= Show;

    // Parallel to the screen and clear of the figure's head, whichever way the character turns.
    protected override void LateUpdate()
    {
        var shown = Clock.Time - _shownAt;
        if (!IsShowing)
        {
            return;
        }

        if (shown >= seconds)
        {
            sign.SceneObject.SetActive(false);
            return;
        }

        label.Alpha = Scalar.Clamp01((seconds - shown) / fadeSeconds);
        sign.Position = Transform.Position + Vector3.Up * (height + rise * shown / seconds);
        sign.Rotation = CameraHelper.MainGameplayCamera?.Transform.Rotation ?? Quaternion.Identity;
    }

    private void Show(UnaimedAction action)
    {
        label.Text = action switch
        {
            UnaimedAction.Swing => swingText,
            UnaimedAction.Shot => shotText,
            _ => skillText,
        };

        // A skill that was not cast has nothing else to show for the press.
        if (action == UnaimedAction.Skill)
        {
            AudioManager.PlayRandomClip(refusedClips);
        }

        _shownAt = Clock.Time;
        sign.SceneObject.SetActive(true);
        LateUpdate();
    }
}
