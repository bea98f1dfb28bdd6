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

        Holder.Position = _followed.Position + Vector3.Up * yOffset;

        // Parallel to the screen: text that looks straight at the camera slants everywhere but in the middle.
        Holder.Rotation = CameraHelper.MainGameplayCamera?.CameraRef.Transform.Rotation ?? Quaternion.Identity;
    }
}
