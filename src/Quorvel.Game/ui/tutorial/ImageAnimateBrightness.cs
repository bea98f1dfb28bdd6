namespace Quorvel.Tutorial;

/// <summary>Makes a graphic pulse while its hint shows, swinging its brightness between none and full.</summary>
public sealed class ImageAnimateBrightness : Component
{
    [Authored] internal float speedMultiplier = 3;
    [Authored] internal bool enableAtStart;
    [Authored] internal CanvasGroup? canvasGroup;
    [Authored] internal Graphic? targetGraphic;

    private Graphic? _image;
    private bool _animationEnabled;
    private bool _initialized;
    private bool _useCanvasGroupAlpha;

    public bool AnimationEnabled
    {
        get => _animationEnabled;
        set
        {
            _animationEnabled = value;
            if (!value && _image is not null)
            {
                _image.Brightness = 0;
            }
        }
    }

    public void Initialize()
    {
        _image = targetGraphic ?? GetComponent<Graphic>();
        _initialized = true;
        _animationEnabled = enableAtStart;
    }

    protected override void Awake()
    {
        if (!_initialized)
        {
            Initialize();
        }

        _useCanvasGroupAlpha = canvasGroup is not null;
    }

    protected override void Start() => _image?.Brightness = 0;

    protected override void Update()
    {
        if (_animationEnabled && _initialized && _image is not null)
        {
            var alpha = _useCanvasGroupAlpha ? canvasGroup!.Alpha : 1;

            // The canvas's brightness tops out at 1, so the swing is scaled from 0..4 into that range.
            _image.Brightness = alpha * 2 * (MathF.Sin(Clock.RealTime * speedMultiplier) + 1) / 4;
        }
    }
}
