namespace Quorvel.Engine;

/// <summary>A picture in memory: RGBA bytes, straight alpha, top row first. It is painted when its pixels are first needed.</summary>
public class Texture(int width, int height, Action<Texture>? paint = null) : Asset
{
    private byte[]? pixels;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles when sampled outside 0..1, rather than holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies too, so that fine detail does not shimmer at a distance.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>Rises with each <see cref="MarkChanged"/>, which tells the host to upload the pixels again.</summary>
    public int Version { get; private set; }

    public byte[] Pixels
    {
        get
        {
            if (pixels is null)
            {
                pixels = new byte[Width * Height * 4];
                paint?.Invoke(this);
            }

            return pixels;
        }
    }

    public Color this[int x, int y]
    {
        get => Color.FromPacked(BitConverter.ToUInt32(Pixels, (y * Width + x) * 4));
        set => BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), value.Packed);
    }

    /// <summary>A texture shaded from each texel centre's position, 0..1 from the top left.</summary>
    public static Texture Shaded(int width, int height, Func<Vector2, Color> shade, bool repeats = false) =>
        new(width, height, texture =>
        {
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    texture[x, y] = shade(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
                }
            }
        })
        { Repeats = repeats };

    public void MarkChanged() => Version++;
}
