namespace Quorvel.Engine;

/// <summary>
/// A fading ribbon behind something that moves: the surface swept between this object and <see cref="Tip"/>, or with no
/// tip a band of <see cref="Width"/> that faces the camera.
/// </summary>
public sealed class TrailRenderer : QuadRenderer
{
    private const int StepsBetweenSamples = 3;
    private const float Reach = 8;

    [Transient] private readonly List<(Vector3 Root, Vector3 Tip, float Time)> samples = [];

    public Transform? Tip { get; set; }

    public float Width { get; set; } = 0.1f;

    public float Seconds { get; set; } = 0.18f;

    public Color Color { get; set; } = Color.White;

    public QuadBlend Blend { get; set; } = QuadBlend.Additive;

    /// <summary>Switched off, what is already drawn fades away; disabling the component removes it at once.</summary>
    public bool Emitting { get; set; } = true;

    public override BoundingSphere WorldBounds => new(Transform.Position, Reach);

    public void Clear() => samples.Clear();

    public override void AddQuads(QuadCollector quads)
    {
        var batch = quads.For(null, Blend);
        for (var i = 1; i < samples.Count; i++)
        {
            var from = Edge(i, 0, quads);
            for (var step = 1; step <= StepsBetweenSamples; step++)
            {
                var to = Edge(i, (float)step / StepsBetweenSamples, quads);
                batch.Add(from.Inner, from.Outer, to.Outer, to.Inner);
                from = to;
            }
        }
    }

    protected override void LateUpdate()
    {
        while (samples.Count > 0 && Clock.Time - samples[0].Time > Seconds)
        {
            samples.RemoveAt(0);
        }

        if (Emitting && Clock.Delta > 0)
        {
            samples.Add((Transform.Position, (Tip ?? Transform).Position, Clock.Time));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private (QuadVertex Inner, QuadVertex Outer) Edge(int index, float t, QuadCollector quads)
    {
        var (from, to) = (samples[index - 1], samples[index]);
        var strength = Scalar.Clamp01(1 - (Clock.Time - Scalar.Lerp(from.Time, to.Time, t)) / Seconds);
        var color = Color.WithAlpha(Color.A * strength);
        var root = Vector3.Lerp(from.Root, to.Root, t);
        if (Tip is null)
        {
            var side = Vector3.Cross(to.Root - from.Root, quads.CameraForward).Normalized * (Width * strength / 2);
            return (new QuadVertex(root - side, default, color), new QuadVertex(root + side, default, color));
        }

        // A fast swing moves far in one frame; keeping the blade's length between samples rounds the arc.
        var blade = Vector3.Lerp(from.Tip - from.Root, to.Tip - to.Root, t).Normalized * Vector3.Distance(to.Root, to.Tip);
        return (new QuadVertex(root, default, Color.WithAlpha(0)), new QuadVertex(root + blade, default, color));
    }
}
