namespace Quorvel.Engine;

/// <summary>
/// Marks laid flat along a way over the floor, each turned along it, that creep forward with the real time: the way reads
/// at a glance, and so does its direction. Only the first <see cref="Reach"/> metres are drawn, fading toward their end.
/// </summary>
public sealed class PathMarks : QuadRenderer
{
    private readonly List<Vector3> points = [];
    private BoundingSphere bounds;

    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public QuadBlend Blend { get; set; } = QuadBlend.Decal;
    public float Size { get; set; } = 0.8f;
    public float Spacing { get; set; } = 1.4f;
    public float Reach { get; set; } = 14;

    /// <summary>Metres a second that the marks move along the way.</summary>
    public float Flow { get; set; } = 1;

    /// <summary>Height over the floor; the way's own heights are not used.</summary>
    public float Height { get; set; } = 0.04f;

    /// <summary>Clear of the feet at the way's start.</summary>
    public float FirstAt { get; set; } = 0.8f;

    public IReadOnlyList<Vector3> Points => points;

    public override BoundingSphere WorldBounds => bounds;

    /// <summary>Follows these corners from the first; fewer than two draw nothing.</summary>
    public void SetPoints(IReadOnlyList<Vector3> corners)
    {
        points.Clear();
        points.AddRange(corners);
        var reached = points.Count > 0 ? points[0] : Transform.Position;
        var centre = reached;
        for (var i = 1; i < points.Count && Vector3.Distance(points[0], points[i]) < Reach; i++)
        {
            centre = (points[0] + points[i]) / 2;
        }

        bounds = new BoundingSphere(centre with { Y = Height }, Reach / 2 + Size);
    }

    public override void AddQuads(QuadCollector quads)
    {
        if (points.Count < 2 || Color.A <= 0)
        {
            return;
        }

        var batch = quads.For(Texture, Blend);
        var travelled = 0f;
        var next = FirstAt + (Clock.RealTime * Flow % Spacing);
        for (var i = 1; i < points.Count && next < Reach; i++)
        {
            var (from, to) = (points[i - 1] with { Y = Height }, points[i] with { Y = Height });
            var length = Vector3.Distance(from, to);
            if (length <= 0)
            {
                continue;
            }

            var forward = (to - from) / length;
            var right = new Vector3(forward.Z, 0, -forward.X);
            for (; next < travelled + length && next < Reach; next += Spacing)
            {
                var fade = Scalar.Clamp01((Reach - next) / (Reach * 0.4f)) * Scalar.Clamp01((next - FirstAt * 0.5f) / Spacing);
                var at = from + forward * (next - travelled);
                batch.Add(at, right * (Size / 2), forward * (Size / 2), Color.WithAlpha(Color.A * fade));
            }

            travelled += length;
        }
    }
}
