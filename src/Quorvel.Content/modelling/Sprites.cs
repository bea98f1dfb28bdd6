namespace Quorvel.Content;

/// <summary>Soft white shapes, and the sprites made of them that stand in the world.</summary>
public static class Sprites
{
    private const float ShadowHeight = 0.02f;
    private const float MarkHeight = 0.035f;

    public static Texture GlowTexture => field ??= Radial(64, distance => MathF.Pow(Scalar.Clamp01(1 - distance), 2.2f));

    public static Texture ShadowTexture => field ??= Radial(64, distance => Scalar.SmoothStep(1, 0, (distance - 0.3f) / 0.7f));

    public static Texture DiscTexture => field ??= Radial(64, distance => (0.97f - distance) * 16);

    public static Texture RingTexture => field ??= Radial(128, distance => (0.05f - MathF.Abs(distance - 0.93f)) * 40);

    /// <summary>White, with an alpha that depends on the distance from the centre (1 at the edge).</summary>
    public static Texture Radial(int size, Func<float, float> alpha) =>
        Texture.Shaded(size, size, uv => Color.White.WithAlpha(alpha((uv * 2 - Vector2.One).Length())));

    /// <summary>The dark patch under a figure or prop. It stays on the deck when its owner leaves it.</summary>
    public static SpriteRenderer BlobShadow(SceneObject parent, float radius)
    {
        var shadow = Decal(parent, ShadowTexture, radius * 2.6f, new Color(0, 0.01f, 0.03f, 0.55f));
        shadow.SceneObject.Name = "Shadow";
        shadow.FixedHeight = ShadowHeight;
        return shadow;
    }

    /// <summary>A mark that lies on the deck under its parent: a target ring, a warning zone, a scorch.</summary>
    public static SpriteRenderer Decal(SceneObject parent, Texture texture, float size, Color color) =>
        parent.AddChild("Decal").Add(new SpriteRenderer
        {
            Texture = texture,
            Size = new Vector2(size),
            Color = color,
            Facing = SpriteFacing.Ground,
            Blend = QuadBlend.Decal,
            FixedHeight = MarkHeight,
        });

    /// <summary>The halo of something that shines.</summary>
    public static SpriteRenderer Glow(SceneObject parent, Vector3 position, float size, Color color) =>
        parent.AddChild("Glow", position).Add(new SpriteRenderer
        {
            Texture = GlowTexture,
            Size = new Vector2(size),
            Color = color,
            Blend = QuadBlend.Additive,
            Lift = size * 0.3f,
        });
}
