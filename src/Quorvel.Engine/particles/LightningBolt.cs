/*
 * Play opens a time window, and while it lasts each AddQuads call builds the bolt anew from where
 * the points are now. Every strand follows the whole path; each leg between neighbouring points is
 * cut into jittered joints, drawn as a wide coloured band and a narrow white one. One Scatter is
 * passed by reference through the whole call, so strands and legs get different jags.
 */
namespace Quorvel.Engine;

/// <summary>A flickering, jagged line through a list of points, shown for a moment at a time.</summary>
public sealed class LightningBolt : QuadRenderer
{
    private const float JointsPerMetre = 2.5f;
    private const float ShapesPerSecond = 24;
    private const float HaloWidth = 5;
    private const int Strands = 2;

    [Transient] private float startTime;
    [Transient] private float endTime;

    /// <summary>The path. It follows them as they move, and a destroyed one keeps its last place.</summary>
    public List<Transform> Points { get; set; } = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>Soft across its width; sampled along its middle row.</summary>
    public Texture? Texture { get; set; }

    public float Width { get; set; } = 0.12f;

    public float Jitter { get; set; } = 0.25f;

    public bool IsPlaying => Clock.Time < endTime;

    public override BoundingSphere WorldBounds => new(Transform.Position, IsPlaying ? float.MaxValue : 0);

    public void Play(float seconds) => (startTime, endTime) = (Clock.Time, Clock.Time + seconds);

    public void Stop() => endTime = 0;

    public override void AddQuads(QuadCollector quads)
    {
        if (!IsPlaying)
        {
            return;
        }

        // The seed changes 24 times a second, so calls within one such slice draw the same jags
        // instead of new ones every frame.
        var scatter = new Scatter(Id * 977 + (int)(Clock.Time * ShapesPerSecond));
        // Falls from 1 at the start to 0 at the end; the root holds it up, so halfway through it
        // is still about 0.71.
        var strength = MathF.Sqrt(Scalar.InverseLerp(endTime, startTime, Clock.Time));
        for (var strand = 1; strand <= Strands; strand++)
        {
            for (var i = 1; i < Points.Count; i++)
            {
                AddLeg(quads, Points[i - 1].Position, Points[i].Position, strength / strand, ref scatter);
            }
        }
    }

    private void AddLeg(QuadCollector quads, Vector3 start, Vector3 end, float strength, ref Scatter scatter)
    {
        // A 4 metre leg gets 10 joints; one of half a metre would get 1 and is raised to 3.
        var joints = Math.Clamp((int)(Vector3.Distance(start, end) * JointsPerMetre), 3, 40);
        var side = Vector3.Cross(end - start, quads.CameraForward).Normalized * (Width / 2);
        var batch = quads.For(Texture, QuadBlend.Additive);
        var from = start;
        for (var joint = 1; joint <= joints; joint++)
        {
            // The last joint lands on the end itself, without jitter, so neighbouring legs meet.
            var to = joint == joints ? end : Vector3.Lerp(start, end, (float)joint / joints) + scatter.InCube() * Jitter;
            // The side vector is half of Width, so at the default 0.12 the halo is 0.6 across and
            // the white core 0.18.
            AddBand(batch, from, to, side * HaloWidth, Color.WithAlpha(strength * 0.7f));
            AddBand(batch, from, to, side * 1.5f, Color.White.WithAlpha(strength));
            from = to;
        }
    }

    private static void AddBand(QuadBatch batch, Vector3 from, Vector3 to, Vector3 side, Color color)
    {
        var (left, right) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        batch.Add(
            new QuadVertex(from - side, left, color),
            new QuadVertex(from + side, right, color),
            new QuadVertex(to + side, right, color),
            new QuadVertex(to - side, left, color));
    }
}
