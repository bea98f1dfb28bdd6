namespace Quorvel.UI;

/// <summary>A bar whose length eases toward a value between 0 and 1. Its authored length stands for 1.</summary>
public sealed class AnimatedBar : CanvasElement
{
    [Authored] internal float animationSpeed;
    [Authored] internal float minimumSize;
    [Authored] internal bool resizeVertical;

    private bool _initialized;
    private float _initialSize;
    private float _currentSize;
    private float _targetSize;

    public Vector2 Size => RectTransform.SizeDelta;

    /// <summary>The value being shown.</summary>
    public float Value => _currentSize;

    private float Length
    {
        get => resizeVertical ? Size.Y : Size.X;
        set => RectTransform.SizeDelta = resizeVertical ? Size with { Y = value } : Size with { X = value };
    }

    public void Initialize()
    {
        if (!_initialized)
        {
            (_initialized, _currentSize, _targetSize, _initialSize) = (true, 1, 1, Length);
        }
    }

    /// <summary>Shows <paramref name="before"/> at once and eases on to <paramref name="after"/>.</summary>
    public void ChangeValue(float before, float after, string displayName = "")
    {
        SetSize(before);
        (_currentSize, _targetSize) = (before, after);
    }

    public void SetSize(float value)
    {
        Initialize();
        Length = Scalar.Lerp(minimumSize, _initialSize, value);
    }

    /// <summary>Makes another length stand for 1.</summary>
    public void ChangeSize(float size)
    {
        Initialize();
        _initialSize = Length = size;
    }

    protected override void Awake() => Initialize();

    protected override void Update()
    {
        _currentSize = Scalar.Lerp(_currentSize, _targetSize, Clock.Delta * animationSpeed);
        SetSize(_currentSize);
    }
}
