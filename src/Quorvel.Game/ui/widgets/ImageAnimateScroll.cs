/*
 * Each update adds a signed step to an offset and writes it over X or Y of the image's UV
 * rectangle. Enabling writes back the rectangle that Awake read, so Awake must run first.
 */
namespace Quorvel.UI;

/// <summary>Slides the pattern of the raw image on its object by a step each frame.</summary>
public sealed class ImageAnimateScroll : CanvasElement
{
    [Authored] internal bool doX;
    [Authored] internal bool doY;
    [Authored] internal bool negativeX;
    [Authored] internal bool negativeY;
    [Authored] internal float speed = 0.1f;

    private Rect _default;
    private Vector2 _offset;

    public RawImage ScrollImage => field ??= Require<RawImage>();

    public float ScrollSpeed
    {
        get => speed;
        set => speed = value;
    }

    protected override void Awake() => _default = ScrollImage.UvRect;

    protected override void OnEnable() => (ScrollImage.UvRect, _offset) = (_default, default);

    protected override void Update()
    {
        // Both axes count even while switched off, so setting doX later jumps to the offset
        // gathered since enabling.
        _offset += new Vector2(negativeX ? -speed : speed, negativeY ? -speed : speed);
        if (doX || doY)
        {
            ScrollImage.UvRect = _default with { X = doX ? _offset.X : _default.X, Y = doY ? _offset.Y : _default.Y };
        }
    }
}
