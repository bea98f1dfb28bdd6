namespace Quorvel.Content;

/// <summary>The sign over an attacking enemy. Its two forms differ in shape as well as in colour.</summary>
internal static class TelegraphSign
{
    private const int Pixels = 96;
    private const float Size = 0.62f;
    private const float Edge = Pixels / 2.5f;

    // In front of the figures around it, which would otherwise hide it in a crowd.
    private const float TowardCamera = 2.5f;

    /// <summary>The diamond of the counter button.</summary>
    private static Texture Diamond => field ??= Paint(
        point => 0.86f - MathF.Abs(point.X) - MathF.Abs(point.Y),
        point => 0.1f - MathF.Abs(MathF.Abs(point.X) + MathF.Abs(point.Y) - 0.5f));

    /// <summary>A disc with an exclamation mark.</summary>
    private static Texture Warning => field ??= Paint(
        point => 0.76f - point.Length(),
        point => MathF.Max(
            MathF.Min(0.11f + point.Y * 0.08f - MathF.Abs(point.X), 0.33f - MathF.Abs(point.Y - 0.2f)),
            0.125f - Vector2.Distance(point, new Vector2(0, -0.39f))));

    public static EnemyCounterAttackUI AddTo(SceneObject holder, float height)
    {
        var sign = holder.AddChild("Telegraph", Vector3.Up * height);
        return sign.Add(new EnemyCounterAttackUI
        {
            image = sign.Add(new SpriteRenderer { Size = new Vector2(Size), Lift = TowardCamera, Enabled = false }),
            counterColor = Color.White,
            counterShape = Diamond,
            noCounterColor = Palette.Danger,
            noCounterShape = Warning,
        });
    }

    /// <summary>A white shape with a dark outline and a dark mark; both are given as depths inside them, y up, from -1 to 1.</summary>
    private static Texture Paint(Func<Vector2, float> shape, Func<Vector2, float> mark) => Texture.Shaded(Pixels, Pixels, uv =>
    {
        const float Outline = 0.11f;
        var point = new Vector2(uv.X * 2 - 1, 1 - uv.Y * 2);
        var light = Scalar.Clamp01(MathF.Min(shape(point), -mark(point)) * Edge);
        return Color.Lerp(Palette.Void, Color.White, light).WithAlpha(Scalar.Clamp01((shape(point) + Outline) * Edge));
    });
}
