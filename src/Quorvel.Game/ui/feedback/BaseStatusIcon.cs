namespace Quorvel.UI.Statuses;

/// <summary>One status's icon, with a bar for the time it has left and a count of its stacks.</summary>
public class BaseStatusIcon : CanvasElement
{
    [Authored] internal RectTransform durationBar = null!;
    [Authored] internal Label stacksText = null!;
    [Authored] internal float minSize;

    private float _initialSize;
    private float _startTime;

    public float Duration { get; set; }

    public virtual string Identifier => "";

    public bool IsActive { get; private set; }

    /// <summary>The icon leaves its bar to whoever calls <see cref="UpdateDuration"/>.</summary>
    public bool ManualUpdate { get; set; }

    public Vector2 SizeDelta => durationBar.SizeDelta;

    public void StartStatus(float duration, float progress, int stacks)
    {
        Duration = duration;
        StartStatus(progress, stacks);
    }

    /// <param name="progress">The share of the duration that has already passed.</param>
    public void StartStatus(float progress, int stacks)
    {
        // A status that does not stack shows no count at all.
        stacksText.Text = stacks <= 0 ? "" : stacks.ToString();
        IsActive = true;
        _startTime = Clock.Time - Duration * progress;
        SceneObject.SetActive(true);
    }

    public void FinalizeStatus()
    {
        IsActive = false;
        SceneObject.SetActive(false);
    }

    public void UpdateDuration()
    {
        var passed = Duration > 0 ? (Clock.Time - _startTime) / Duration : 1;
        durationBar.SizeDelta = SizeDelta with { X = Scalar.Lerp(_initialSize, minSize, passed) };
    }

    protected override void Awake() => _initialSize = SizeDelta.X;

    protected override void LateUpdate()
    {
        if (!ManualUpdate)
        {
            UpdateDuration();
        }
    }
}
