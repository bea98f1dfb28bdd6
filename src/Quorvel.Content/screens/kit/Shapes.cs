namespace Quorvel.Content;

/// <summary>The white grounds and frames that screens are made of; an image's colour tints them.</summary>
public static class Shapes
{
    private const float Corner = 9;

    /// <summary>A rounded rectangle of any size.</summary>
    public static Sprite Rounded => field ??= Sliced("Rounded", p => p.Box(0, 0, 36, 36, Corner));

    /// <summary>A rounded rectangle with an edge lighter than its face: panels, cards and buttons.</summary>
    public static Sprite Plate => field ??= Sliced("Plate", p => p.Box(0, 0, 36, 36, Corner)
        .Ink(new Color(0.56f, 0.56f, 0.58f)).Box(1.5f, 1.5f, 33, 33, Corner - 1.5f));

    /// <summary>The outline of <see cref="Rounded"/>: selection, rarity.</summary>
    public static Sprite Frame => field ??= Sliced("Frame", p => p.Box(1.5f, 1.5f, 33, 33, Corner - 1.5f, line: 3), hollow: true);

    /// <summary>Round ends, at any height up to 60.</summary>
    public static Sprite Pill => field ??= new("Pill", new Vector2(66), p => p.Box(0, 0, 66, 66, 30)) { Border = 30 };

    public static Sprite Disc => field ??= new("Disc", new Vector2(64), p => p.Circle(32, 32, 31.7f));

    public static Sprite Ring => field ??= new("Ring", new Vector2(64), p => p.Circle(32, 32, 30.3f, line: 2.6f));

    public static Sprite ThinRing => field ??= new("ThinRing", new Vector2(64), p => p.Circle(32, 32, 31.2f, line: 0.9f));

    public static Sprite Diamond => field ??= new("Diamond", new Vector2(64), p => p.Fill("M32 0 L64 32 32 64 0 32 Z"));

    /// <summary>A round haze, stretched to its rectangle.</summary>
    public static Sprite Glow =>
        field ??= Soft("Glow", at => MathF.Pow(Scalar.SmoothStep(1, 0, (2 * at - Vector2.One).Length()), 1.5f));

    /// <summary>Opaque at the left, clear at the right.</summary>
    public static Sprite FadeRight => field ??= Soft("FadeRight", at => Scalar.SmoothStep(1, 0, at.X));

    /// <summary>Opaque at the top, clear at the bottom.</summary>
    public static Sprite FadeDown => field ??= Soft("FadeDown", at => Scalar.SmoothStep(1, 0, at.Y));

    /// <summary>Opaque in the middle, clear at the left and right: banners.</summary>
    public static Sprite Band => field ??= Soft("Band", at => Scalar.SmoothStep(0, 1, (0.5f - MathF.Abs(at.X - 0.5f)) / 0.32f));

    /// <summary>Slanted stripes for a raw image to tile.</summary>
    public static Sprite Stripes => field ??= new("Stripes", new Vector2(16), p => p.Fill("M-8 16 L8 0 H16 L0 16 Z M8 16 L24 0 H32 L16 16 Z"))
    {
        Tiles = true,
    };

    /// <summary>The opaque ground of full-screen windows: deep space with a haze of dust.</summary>
    public static Sprite Space => field ??= new("Space", new Vector2(192, 108), p => p.Ink(at => SpaceAt(at / p.Size)).Flood())
    {
        Soft = true,
        Opaque = true,
    };

    private static Color SpaceAt(Vector2 at)
    {
        var color = Color.Lerp(Palette.Void.Shade(0.75f), Color.Hex(0x14304a), Haze(at, new Vector2(0.24f, 0.2f), 0.55f) * 0.62f);
        return Color.Lerp(color, Palette.MoldFlesh, Haze(at, new Vector2(0.92f, 0.98f), 0.4f) * 0.3f).WithAlpha(1);
    }

    private static float Haze(Vector2 at, Vector2 centre, float radius) =>
        MathF.Exp(-Vector2.DistanceSquared(at, centre) / (radius * radius));

    private static Sprite Sliced(string name, Action<Painter> paint, bool hollow = false) =>
        new(name, new Vector2(36), paint) { Border = 12, Hollow = hollow };

    private static Sprite Soft(string name, Func<Vector2, float> alphaAt) =>
        new(name, new Vector2(96), p => p.Ink(at => Color.White.WithAlpha(alphaAt(at / p.Size))).Flood()) { Soft = true };
}
