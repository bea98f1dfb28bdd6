namespace Quorvel.Content;

/// <summary>
/// The intro clip: our own title sequence, painted frame by frame into a small texture. A derelict drifts in under the
/// scanner's sweep, the Mold spreads over its hull, and the title burns in before all fades. It says when it has ended.
/// </summary>
public sealed class TitleSequence : Component, IVideoPlayer
{
    public const float Seconds = 3.6f;

    private const int PictureWidth = 480;
    private const int PictureHeight = 270;
    private const string Title = "QUORVEL";

    [Authored] internal AudioClipData? sting;

    private readonly Texture picture = new(PictureWidth, PictureHeight);
    private float elapsed;
    private bool ended;

    public event Action<IVideoPlayer>? LoopPointReached;

    public Texture? Texture => picture;

    public float Elapsed => elapsed;

    protected override void Awake()
    {
        if (GetComponent<RawImage>() is { } image)
        {
            image.Texture = picture;
        }

        Paint(0);
    }

    protected override void Start() => AudioManager.Play(sting);

    protected override void Update()
    {
        if (ended)
        {
            return;
        }

        // Real time, and at most a frame's worth at once, so that a slow first frame does not skip the sequence.
        elapsed += Math.Min(Clock.RealDelta, 1f / 20);
        Paint(Math.Min(elapsed, Seconds));
        if (elapsed >= Seconds)
        {
            ended = true;
            LoopPointReached?.Invoke(this);
        }
    }

    private void Paint(float t)
    {
        var pixels = picture.Pixels;
        var fade = Scalar.InverseLerp(0, 0.5f, t) * (1 - Scalar.InverseLerp(Seconds - 0.5f, Seconds, t));
        var sweep = Scalar.InverseLerp(0.1f, 1.4f, t) * (PictureWidth + 60) - 30;
        var shipX = Scalar.Lerp(PictureWidth * 0.82f, PictureWidth * 0.56f, Ease.OutQuad.Apply(Scalar.InverseLerp(0.2f, 2.4f, t)));
        var mold = 0.8f * Scalar.InverseLerp(0.9f, 2.6f, t);
        var letters = Scalar.InverseLerp(1.5f, 2.6f, t) * Title.Length;
        for (var y = 0; y < PictureHeight; y++)
        {
            for (var x = 0; x < PictureWidth; x++)
            {
                var colour = Shade(x, y, t, sweep, shipX, mold, letters) * fade;
                var at = (y * PictureWidth + x) * 4;
                pixels[at] = ToByte(colour.R);
                pixels[at + 1] = ToByte(colour.G);
                pixels[at + 2] = ToByte(colour.B);
                pixels[at + 3] = 255;
            }
        }

        picture.MarkChanged();
    }

    private static Color Shade(int x, int y, float t, float sweep, float shipX, float mold, float letters)
    {
        var colour = Palette.Void;

        // A few fixed stars, twinkling.
        var hash = Hash(x, y);
        if (hash > 0.9975f)
        {
            colour += Color.White * (0.35f + 0.3f * MathF.Sin(t * 6 + hash * 100));
        }

        // The hull hides the stars behind it.
        var ship = Ship(x, y, shipX, mold);
        colour = ship.A > 0 ? ship : colour;

        // The scanner's sweep: a thin bright line with a fading wake.
        var behind = sweep - x;
        if (behind is > 0 and < 40)
        {
            colour += Palette.Power * (0.5f * (1 - behind / 40) * (behind < 2 ? 2 : 0.35f));
        }

        return colour + Lettering(x, y, letters);
    }

    // A long hull of plates with a pointed bow, a bridge and dead engines, under Mold that spreads from its middle.
    private static Color Ship(int x, int y, float shipX, float mold)
    {
        const float bow = -150, stern = 130, top = 150, bottom = 186, keel = 168;
        var dx = x - shipX;
        var taper = Scalar.Clamp01((dx - bow) / 50);
        var (hullTop, hullBottom) = (Scalar.Lerp(keel, top, taper), Scalar.Lerp(keel, bottom, taper));
        var inHull = dx >= bow && dx <= stern && y >= hullTop && y <= hullBottom;
        var inBridge = dx is > 40 and < 96 && y is >= 128 and < 150 && !(dx > 84 && y < 136);
        var inMast = (int)dx == 60 && y is >= 112 and < 128;
        var inEngine = dx is > stern and <= stern + 16 && y is >= 156 and <= 180;
        if (!inHull && !inBridge && !inMast && !inEngine)
        {
            var boil = Hash(x / 5, 91) * 9 * mold;
            var nearMiddle = MathF.Abs(dx + 10) < 120 * mold;
            return nearMiddle && y < top && y >= top - boil && dx > bow + 40 && dx < stern ? Palette.MoldFlesh * 0.9f : Color.Clear;
        }

        var edge = inHull && (y - hullTop < 1.5f || hullBottom - y < 1.5f || dx - bow < 1.5f);
        var colour = inEngine ? Palette.HullPlate * 0.55f
            : inBridge || inMast ? Palette.HullPlate * 0.75f
            : (int)((dx - bow) / 18) % 2 == 0 ? Palette.HullDark : Palette.HullDark * 1.15f;
        if (edge || (inHull && y == (int)keel + 1) || (inHull && (int)(dx - bow) % 18 == 0))
        {
            colour = Palette.HullTrim * (edge ? 0.85f : 0.45f);
        }

        var infected = Hash(x / 6, y / 6) * 0.5f + MathF.Abs(dx + 10) / 150 * 0.9f < mold * 1.1f;
        if (infected && (inHull || inBridge))
        {
            return Hash(x, y + 7) > 0.985f ? Palette.MoldSpore : Palette.MoldFlesh * (0.8f + 0.4f * Hash(x / 3, y / 3));
        }

        // Lit windows along the hull and the bridge, which the Mold puts out.
        var window = (inHull && y == 160 && (int)(dx - bow) % 9 == 4) || (inBridge && y is 138 or 139 && (int)dx % 6 < 3);
        return window ? Palette.Amber : colour;
    }

    private static Color Lettering(int x, int y, float shown)
    {
        const int cell = 6;
        const int advance = (TitleGlyphs.Width + 1) * cell;
        const int top = 42;
        var left = (PictureWidth - (Title.Length * advance - cell)) / 2;
        var (column, row) = ((x - left) / cell, (y - top) / cell);
        var index = column / (TitleGlyphs.Width + 1);
        if (x < left || y < top || index >= Title.Length || index >= shown)
        {
            return Color.Clear;
        }

        var burn = Scalar.Clamp01(shown - index);
        var ink = TitleGlyphs.IsInk(Title[index], column % (TitleGlyphs.Width + 1), row);
        return ink ? Color.Lerp(Palette.Power, Palette.Text, burn) * (0.4f + 0.6f * burn) : Color.Clear;
    }

    private static float Hash(int x, int y)
    {
        var n = unchecked((uint)(x * 374761393 + y * 668265263));
        n = (n ^ (n >> 13)) * 1274126177;
        return (n ^ (n >> 16)) / (float)uint.MaxValue;
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp((int)(channel * 255 + 0.5f), 0, 255);
}
