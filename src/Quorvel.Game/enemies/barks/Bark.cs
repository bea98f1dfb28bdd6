namespace Quorvel.Gameplay.Barks;

/// <summary>A line of speech that floats over a unit for as long as it takes to read. Its object sits under a holder.</summary>
public sealed class Bark : Component
{
    [Authored] public float yOffset = 2;
    [Authored] public string[] texts = [];
    [Authored] internal float durationPerLetter;
    [Authored] internal Label label = null!;

    private Transform? _followed;
    private float _endTime;

    public bool IsActive { get; private set; }

    private Transform Holder => Transform.Parent!;

    public void SetupBark(Transform followTransform)
    {
        if (IsActive)
        {
            return;
        }

        IsActive = true;
        _followed = followTransform;
        label.Text = EngineRandom.Pick(texts);
        _endTime = Clock.Time + durationPerLetter * label.Text.Length;
        SceneObject.SetActive(true);
        LateUpdate();
    }

    // The holder follows the unit without becoming its child, or the bark would be destroyed along with the speaker.
    protected override void LateUpdate()
    {
        if (_followed.IsNone() || Clock.Time >= _endTime)
        {
            IsActive = false;
            SceneObject.SetActive(false);
            return;
        }

        var camera = CameraHelper.MainGameplayCamera?.CameraRef;
        var above = _followed.Position + Vector3.Up * yOffset;
        Holder.Position = camera is null || !IsInView(camera, _followed.Position) ? above : KeptInView(camera, above);

        // Parallel to the screen: text that looks straight at the camera slants everywhere but in the middle.
        Holder.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
    }

    /// <summary>
    /// Slides the line along the screen until all of it can be read: a speaker at the edge of the view, or under the
    /// panels along its top, would otherwise have half its words cut off.
    /// </summary>
    private Vector3 KeptInView(Camera camera, Vector3 position)
    {
        var metresPerUnit = Transform.LocalScale.X;
        var halfWidth = label.PreferredWidth * metresPerUnit / 2;
        var halfHeight = label.RectTransform.Rect.Size.Y * metresPerUnit / 2;
        position = Slide(camera, position, camera.Transform.Right * halfWidth, static viewport => viewport.X, SideMargin, 1 - SideMargin);
        return Slide(camera, position, camera.Transform.Up * halfHeight, static viewport => viewport.Y, 0, 1 - TopMargin);
    }

    private const float SideMargin = 0.02f;

    // A speaker out of sight keeps its line over its head: pulled into view from near the camera, it would be drawn huge
    // across the controls, for someone the player cannot see.
    private static bool IsInView(Camera camera, Vector3 position)
    {
        var viewport = camera.WorldToViewport(position);
        return viewport.Z > 0 && viewport.X is >= 0 and <= 1 && viewport.Y is >= 0 and <= 1;
    }

    /// <summary>The share of the view's height that the panels along its top cover.</summary>
    private const float TopMargin = 0.16f;

    private static Vector3 Slide(Camera camera, Vector3 position, Vector3 half, Func<Vector3, float> along, float low, float high)
    {
        var from = along(camera.WorldToViewport(position - half));
        var to = along(camera.WorldToViewport(position + half));
        var span = to - from;
        if (camera.WorldToViewport(position).Z <= 0 || span <= 0 || span >= high - low)
        {
            return position;
        }

        // Across a line this short the view is close enough to even for one step to land it.
        var shift = from < low ? low - from : to > high ? high - to : 0;
        return position + half * (2 * shift / span);
    }
}
