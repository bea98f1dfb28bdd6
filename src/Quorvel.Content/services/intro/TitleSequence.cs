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
        var mold = Scalar.InverseLerp(0.9f, 2.6f, t);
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

        colour += Ship(x, y, shipX, mold);

        // The scanner's sweep: a thin bright line with a fading wake.
        var behind = sweep - x;
        if (behind is > 0 and < 40)
        {
            colour += Palette.Power * (0.5f * (1 - behind / 40) * (behind < 2 ? 2 : 0.35f));
        }

        return colour + Lettering(x, y, letters);
    }

    // A long hull of plates with a bridge, under Mold that spreads from its middle.
    private static Color Ship(int x, int y, float shipX, float mold)
    {
        var (dx, dy) = ((x - shipX) / 150f, (y - 168) / 26f);
        var hull = dx * dx * dx * dx + dy * dy;
        var bridge = MathF.Abs(x - shipX + 40) < 28 && y is > 128 and < 146;
        if (hull > 1 && !bridge)
        {
            return Color.Clear;
        }

        var plate = (int)((x - shipX + 300) / 14) % 2 == 0 ? Palette.HullDark : Palette.HullDark * 1.18f;
        var colour = bridge ? Palette.HullPlate * 0.7f : plate;
        if (hull is > 0.82f and <= 1)
        {
            colour = Palette.HullTrim * 0.8f;
        }

        var infected = Hash(x / 6, y / 6) * 0.5f + MathF.Abs(dx) * 0.9f < mold * 1.1f;
        if (infected && !bridge)
        {
            colour = Hash(x, y + 7) > 0.985f ? Palette.MoldSpore : Palette.MoldFlesh * (0.8f + 0.4f * Hash(x / 3, y / 3));
        }

        // Lit windows along the hull, which the Mold puts out.
        if (!infected && y == 162 && (int)(x - shipX) % 9 == 0)
        {
            colour = Palette.Amber;
        }

        return colour;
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
