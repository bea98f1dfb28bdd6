namespace Quorvel.Content;

/// <summary>The pictures of the title sequence, drawn like the star chart's: a derelict in side view and the Mold on it.</summary>
internal static class IntroArt
{
    /// <summary>The derelict's size in its own drawing; it is shown half as large again.</summary>
    public static readonly Vector2 DerelictSize = new(600, 170);

    private const string Hull =
        "M10 104 L96 76 H222 L234 64 H372 L384 38 H456 L468 64 H526 L534 70 H572 V138 H534 L526 144 H112 Z";

    private static readonly Color Vein = Color.Hex(0x9a45ab);

    /// <summary>A long hauler, bow to the left: plated hull, bridge and mast, dead engines, lit ports.</summary>
    public static Sprite Derelict => field ??= new("Derelict", DerelictSize, p =>
    {
        p.Ink(Palette.HullPlate, 0.5f).Fill("M572 80 L594 74 V100 L572 96 Z M572 110 L594 106 V132 L572 128 Z");
        p.Ink(Color.Hex(0x1b2533)).Fill(Hull);
        p.Ink(Palette.HullDark).Fill("M22 100 L96 76 H222 L234 64 H372 L384 38 H456 L468 64 H526 L534 70 H572 V100 Z");
        p.Ink(Palette.HullPlate, 0.8f).Stroke(
            "M150 80 V144 M222 76 V144 M300 64 V144 M372 64 V144 M452 64 V144 M526 64 V144 M534 70 V138 M40 112 H526 M384 54 H456",
            1.4f);
        p.Ink(Palette.Amber).Stroke(
            "M112 90 H120 M132 90 H140 M152 90 H160 M172 90 H180 M248 80 H256 M268 80 H276 M288 80 H296 M318 80 H326 M338 80 H346 "
            + "M396 46 H410 M418 46 H432 M440 46 H448 M480 84 H488 M500 84 H508",
            3);
        p.Ink(Palette.HullTrim).Stroke("M420 38 V10 M408 20 H432", 2);
        p.Ink(Palette.HullTrim).Stroke(Hull, 2.5f);
    });

    /// <summary>A boil of the Mold, ripe with a spore at its heart.</summary>
    public static Sprite Boil => field ??= new("Boil", new Vector2(64), p => p
        .Ink(Palette.MoldFlesh).Circle(32, 32, 30)
        .Ink(Vein, 0.8f).Circle(27, 26, 21)
        .Ink(Palette.MoldSpore, 0.3f).Circle(30, 29, 14)
        .Ink(Palette.MoldSpore).Circle(30, 28, 7)
        .Ink(Color.White, 0.5f).Circle(27, 25, 2.5f));

    /// <summary>A young boil, still closed.</summary>
    public static Sprite Bud => field ??= new("Bud", new Vector2(64), p => p
        .Ink(Palette.MoldFlesh).Circle(32, 32, 30)
        .Ink(Vein, 0.8f).Circle(28, 27, 20));

    /// <summary>The scanner's wake: clear at the left, bright at the right.</summary>
    public static Sprite Wake => field ??= new("Wake", new Vector2(96), p => p
        .Ink(at => Color.White.WithAlpha(MathF.Pow(at.X / p.Size.X, 2.2f))).Flood())
    {
        Soft = true,
    };

    /// <summary>Deep space behind it all: a haze of dust and a spray of stars.</summary>
    public static void PaintSpace(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var random = new Random(7);
        var stars = Enumerable.Range(0, 170)
            .Select(_ => (At: new Vector2(random.NextSingle() * width, random.NextSingle() * height), Light: 0.25f + 0.75f * MathF.Pow(random.NextSingle(), 3)))
            .ToArray();
        var pixels = picture.Pixels;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var share = new Vector2((float)x / width, (float)y / height);
                var colour = Color.Lerp(Palette.Void.Shade(0.75f), Color.Hex(0x14304a), Haze(share, new Vector2(0.7f, 0.35f), 0.5f) * 0.55f);
                colour = Color.Lerp(colour, Palette.MoldFlesh, Haze(share, new Vector2(0.15f, 0.95f), 0.45f) * 0.25f);
                colour = Color.Lerp(Palette.Void, colour, Edge(share));
                var at = (y * width + x) * 4;
                pixels[at] = ToByte(colour.R);
                pixels[at + 1] = ToByte(colour.G);
                pixels[at + 2] = ToByte(colour.B);
                pixels[at + 3] = 255;
            }
        }

        foreach (var (centre, light) in stars)
        {
            var radius = 0.8f + light * 1.4f;
            for (var y = (int)(centre.Y - radius - 1); y <= centre.Y + radius + 1; y++)
            {
                for (var x = (int)(centre.X - radius - 1); x <= centre.X + radius + 1; x++)
                {
                    if (x < 0 || y < 0 || x >= width || y >= height)
                    {
                        continue;
                    }

                    var glow = light * Edge(new Vector2((float)x / width, (float)y / height)) * Scalar.Clamp01(1 - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / radius);
                    var at = (y * width + x) * 4;
                    for (var channel = 0; channel < 3; channel++)
                    {
                        pixels[at + channel] = (byte)Math.Min(255, pixels[at + channel] + (int)(glow * 235));
                    }
                }
            }
        }

        picture.MarkChanged();
    }

    // Clear at the picture's edges, so that it meets the black beside it without a seam in a window of any shape.
    private static float Edge(Vector2 share) =>
        Scalar.SmoothStep(0, 1, MathF.Min(MathF.Min(share.X, 1 - share.X) / 0.08f, MathF.Min(share.Y, 1 - share.Y) / 0.06f));

    private static float Haze(Vector2 at, Vector2 centre, float radius) =>
        MathF.Exp(-Vector2.DistanceSquared(at, centre) / (radius * radius));

    private static byte ToByte(float channel) => (byte)Math.Clamp((int)(channel * 255 + 0.5f), 0, 255);
}
