namespace Quorvel.Gameplay.Barks;

/// <summary>A line of speech that floats over a unit for as long as it takes to read. Its object sits under a holder.</summary>
public sealed class Bark : Component
{
    [Authored] public float yOffset = 2;
    [Authored] public string[] texts = [];
    [Authored] internal float durationPerLetter;
    [Authored] internal Label label = null!;

    private float _startTime;
    private float _duration;

    public bool IsActive { get; private set; }

    private Transform Holder => Transform.Parent!;

    /// <summary>Shows a line over the unit. The holder rides along as its child, so the line stays over its head.</summary>
    public void SetupBark(Transform followTransform)
    {
        if (IsActive)
        {
            return;
        }

        label.Text = EngineRandom.Pick(texts);
        _duration = durationPerLetter * label.Text.Length;
        Holder.SetParent(followTransform);
        Holder.Position = followTransform.Position + Vector3.Up * yOffset;
        Face();
        SceneObject.SetActive(true);
        _startTime = Clock.Time;
        IsActive = true;
    }

    protected override void LateUpdate()
    {
        if (Clock.Time - _startTime >= _duration)
        {
            Hide();
            return;
        }

        Face();
    }

    // The speaker went out of play, or is being destroyed, with its line still showing: the holder comes home rather than
    // go down with it, and the bark is free for the next speaker.
    protected override void OnDisable()
    {
        if (IsActive)
        {
            Hide();
        }
    }

    private void Hide()
    {
        IsActive = false;
        SceneObject.SetActive(false);
        if (BarksManager.ThisTransform is { } home)
        {
            Holder.SetParent(home);
        }
    }

    // Parallel to the screen: text that looks straight at the camera slants everywhere but in the middle.
    private void Face() => Holder.Rotation = CameraHelper.MainGameplayCamera?.CameraRef.Transform.Rotation ?? Quaternion.Identity;
}
