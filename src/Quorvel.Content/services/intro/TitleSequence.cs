namespace Quorvel.Content;

/// <summary>
/// The intro clip: our own title sequence, in the look of the star chart. A derelict drifts in under the scanner's sweep,
/// the Mold breaks out over its hull in glowing boils, and the title rises before all fades. It says when it has ended.
/// </summary>
public sealed class TitleSequence : Component, IVideoPlayer
{
    public const float Seconds = 3.6f;
    public const string Title = "QUORVEL";

    private const int PictureWidth = 960;
    private const int PictureHeight = 540;
    private const float DerelictScale = 1.5f;
    private const int Boils = 34;
    private const float WakeWidth = 260;
    private const float BoardingFade = 0.4f;

    [Authored] internal AudioClipData? sting;

    /// <summary>The loading screen's look, which the title gives way to: building the game holds the window's last picture.</summary>
    [Authored] internal CanvasGroup? boarding;

    private readonly Texture picture = new(PictureWidth, PictureHeight);
    [Transient] private readonly List<(Image Boil, Image Glow, float Grows, float Size)> mold = [];
    [Transient] private readonly List<Image> twinkles = [];
    [Transient] private RectTransform? derelict;
    [Transient] private Image? flesh;
    [Transient] private RectTransform? sweep;
    [Transient] private Label? title;
    [Transient] private Image? titleGlow;
    [Transient] private Image? rule;
    [Transient] private Image? cover;
    private float elapsed;
    private bool ended;

    public event Action<IVideoPlayer>? LoopPointReached;

    public Texture? Texture => picture;

    public float Elapsed => elapsed;

    protected override void Awake()
    {
        IntroArt.PaintSpace(picture);
        // Whatever drifts or sweeps past the picture's edge is cut off there, where the picture fades into the window's black.
        var frame = GetComponent<RectTransform>()!.Clipped();
        if (GetComponent<RawImage>() is { } image)
        {
            image.Texture = picture;
        }

        // A few brighter stars that twinkle over the painted ones.
        var random = new Random(23);
        for (var i = 0; i < 9; i++)
        {
            var at = new Vector2((random.NextSingle() - 0.5f) * 1700, (random.NextSingle() - 0.5f) * 900);
            twinkles.Add(frame.Image(Shapes.Glow, Palette.Text).Named("Star").Sized(10 + random.Next(10)).At(Align.Center, at.X, at.Y));
        }

        derelict = frame.Image(IntroArt.Derelict).Named("Derelict").Sized(IntroArt.DerelictSize.X * DerelictScale, IntroArt.DerelictSize.Y * DerelictScale)
            .At(Align.Center).RectTransform;
        GrowMold(derelict);

        sweep = frame.Node("Sweep").Sized(WakeWidth, PictureHeight * 2).At(Align.Left);
        sweep.Ensure<CanvasGroup>().BlocksPointer = false;
        sweep.Image(IntroArt.Wake, Palette.Power.WithAlpha(0.22f));
        sweep.Box(Palette.Power.WithAlpha(0.9f)).Dock(Align.Right, 3);

        titleGlow = frame.Image(Shapes.Glow, Palette.Power.WithAlpha(0)).Named("Title glow").Sized(1300, 360).At(Align.Center, 0, 250);
        title = frame.Label(Title, 160).Strong().Centered().Named("Title").Sized(1500, 220).At(Align.Center, 0, 260);
        rule = frame.Box(Palette.Power).Named("Rule").Sized(0, 4).At(Align.Center, 0, 140);
        cover = frame.Box(Palette.Void).Named("Cover");
        Show(0);
    }

    protected override void Start() => AudioManager.Play(sting);

    protected override void Update()
    {
        if (ended)
        {
            return;
        }

        // Real time, and at most a frame's worth at once, so that a slow first frame does not skip the sequence.
        elapsed += Math.Min(Clock.RealDelta, 1f / 20);
        Show(Math.Min(elapsed, Seconds));
        if (elapsed >= Seconds)
        {
            ended = true;
            LoopPointReached?.Invoke(this);
        }
    }

    // Boils scattered over the hull, each breaking out as the spread from amidships reaches it.
    private void GrowMold(RectTransform hull)
    {
        var random = new Random(17);
        var seed = new Vector2(300, 96);
        var spots = new List<(Vector2 At, float Size)>();
        while (spots.Count < Boils)
        {
            var onBridge = spots.Count % 6 == 5;
            var at = onBridge
                ? new Vector2(390 + random.NextSingle() * 62, 44 + random.NextSingle() * 18)
                : new Vector2(110 + random.NextSingle() * 420, 74 + random.NextSingle() * 64);
            spots.Add((at, 14 + random.NextSingle() * 22));
        }

        // The flesh they break out of, spreading along the hull under them.
        flesh = hull.Image(Shapes.Glow, Palette.MoldFlesh.WithAlpha(0.9f)).Named("Flesh").Sized(0)
            .At(Align.Center, (seed.X - IntroArt.DerelictSize.X / 2) * DerelictScale, (IntroArt.DerelictSize.Y / 2 - seed.Y) * DerelictScale);
        var glows = spots.Select(spot => hull.Image(Shapes.Glow, Palette.MoldSpore.WithAlpha(0)).Named("Spore glow")).ToList();
        for (var i = 0; i < spots.Count; i++)
        {
            var (at, size) = spots[i];
            var boil = hull.Image(i % 3 == 2 ? IntroArt.Bud : IntroArt.Boil).Named("Boil");
            var offset = new Vector2(at.X - IntroArt.DerelictSize.X / 2, IntroArt.DerelictSize.Y / 2 - at.Y) * DerelictScale;
            boil.Sized(0).At(Align.Center, offset.X, offset.Y);
            glows[i].Sized(0).At(Align.Center, offset.X, offset.Y);
            var grows = 0.9f + Vector2.Distance(at, seed) / 260 * 1.5f + random.NextSingle() * 0.15f;
            mold.Add((boil, glows[i], grows, size * DerelictScale));
        }
    }

    private void Show(float t)
    {
        if (derelict is null || flesh is null || sweep is null || title is null || titleGlow is null || rule is null || cover is null)
        {
            return;
        }

        var width = GetComponent<RectTransform>()!.Rect.Width;
        for (var i = 0; i < twinkles.Count; i++)
        {
            twinkles[i].Alpha = 0.35f + 0.35f * MathF.Sin(t * (2.5f + i * 0.7f) + i * 2.1f);
        }

        var drift = Ease.OutQuad.Apply(Scalar.InverseLerp(0, 3f, t));
        derelict.AnchoredPosition = new Vector2(Scalar.Lerp(380, 110, drift), -120 + 6 * MathF.Sin(t * 1.3f));

        var scan = Scalar.InverseLerp(0.1f, 1.5f, t);
        sweep.AnchoredPosition = new Vector2(Scalar.Lerp(-WakeWidth, width, scan), 0);
        sweep.GetComponent<CanvasGroup>()!.Alpha = MathF.Sin(MathF.PI * scan);

        var spread = Ease.OutQuad.Apply(Scalar.InverseLerp(0.8f, 2.8f, t));
        flesh.RectTransform.SetSize(0, 820 * spread);
        flesh.RectTransform.SetSize(1, 190 * spread);
        for (var i = 0; i < mold.Count; i++)
        {
            var (boil, glow, grows, size) = mold[i];
            var growth = Ease.OutBack.Apply(Scalar.InverseLerp(grows, grows + 0.45f, t));
            var pulse = 0.75f + 0.25f * MathF.Sin(t * 5 + i * 1.7f);
            boil.RectTransform.SetSize(0, size * growth);
            boil.RectTransform.SetSize(1, size * growth);
            glow.RectTransform.SetSize(0, size * growth * 2.8f);
            glow.RectTransform.SetSize(1, size * growth * 2.8f);
            glow.Alpha = 0.45f * pulse * Scalar.Clamp01(growth);
        }

        var rise = Ease.OutQuad.Apply(Scalar.InverseLerp(1.5f, 2.5f, t));
        title.Alpha = rise;
        title.Tracking = Scalar.Lerp(0.5f, 0.22f, rise);
        title.Color = Color.Lerp(Palette.Power, Palette.Text, rise).WithAlpha(rise);
        titleGlow.Alpha = 0.16f * rise;
        rule.RectTransform.SetSize(0, 560 * Ease.OutQuad.Apply(Scalar.InverseLerp(1.9f, 2.7f, t)));

        cover.Alpha = 1 - Scalar.InverseLerp(0, 0.5f, t) * (1 - Scalar.InverseLerp(Seconds - 0.5f, Seconds, t));
        boarding?.Alpha = Scalar.InverseLerp(Seconds - BoardingFade, Seconds, t);
    }
}
