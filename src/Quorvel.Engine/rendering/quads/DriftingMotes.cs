namespace Quorvel.Engine;

/// <summary>Specks of light that rise and fade for ever. Their places follow from the time, so unseen ones cost nothing.</summary>
public sealed class DriftingMotes : QuadRenderer
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public int Count { get; set; } = 6;
    public float Size { get; set; } = 0.2f;
    public float Lifetime { get; set; } = 4;

    /// <summary>Half the size of the box they rise through.</summary>
    public Vector3 Reach { get; set; } = Vector3.One;

    public override BoundingSphere WorldBounds => new(Transform.Position, Reach.Length());

    public override void AddQuads(QuadCollector quads)
    {
        var batch = quads.For(Texture, QuadBlend.Additive);
        var center = Transform.Position;
        for (int i = 0; i < Count; i++)
        {
            float seed = Scatter(center.X + center.Z * 3.1f + i);
            float lives = Clock.Time / Lifetime + seed;
            float age = lives % 1;
            float birth = seed * 50 + MathF.Floor(lives) % 64;
            var place = new Vector3(Scatter(birth), age, Scatter(birth + 0.5f)) * 2 - Vector3.One;
            place.X += 0.08f * MathF.Sin(age * 7 + birth);
            var color = Color.WithAlpha(Color.A * float.SinPi(age));
            batch.Add(center + place * Reach, quads.CameraRight * Size / 2, quads.CameraUp * Size / 2, color);
        }
    }

    private static float Scatter(float value) => MathF.Abs(MathF.Sin(value * 17.31f) * 913.7f) % 1;
}
