namespace Quorvel.Content;

/// <summary>The chevrons that lead the salvager to an airlock once an escape's countdown runs.</summary>
public static class EscapeWay
{
    private const float Thickness = 0.11f;

    /// <summary>A chevron that points to the top of the picture, with a soft edge.</summary>
    public static Texture Chevron => field ??= Texture.Shaded(64, 64, uv =>
    {
        var distance = MathF.Min(
            DistanceToSegment(uv, new Vector2(0.14f, 0.78f), new Vector2(0.5f, 0.3f)),
            DistanceToSegment(uv, new Vector2(0.86f, 0.78f), new Vector2(0.5f, 0.3f)));
        return Color.White.WithAlpha(Scalar.SmoothStep(1, 0, (distance - Thickness * 0.6f) / (Thickness * 0.4f)));
    });

    public static void AddTo(SceneBuilder scene)
    {
        var guide = scene.Add("Escape guide");
        var marks = guide.AddChild("Way").Add(new PathMarks
        {
            Texture = Chevron,
            Color = Palette.Amber,
            Size = 0.9f,
            Spacing = 1.3f,
            Reach = 13,
            Flow = 1.6f,
        });
        guide.Add(new EscapeGuide { marks = marks });
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Scalar.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());
        return Vector2.Distance(point, a + (b - a) * along);
    }
}
