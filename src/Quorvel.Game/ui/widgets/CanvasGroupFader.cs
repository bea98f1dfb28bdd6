namespace Quorvel;

/// <summary>Fades a canvas group in real time. The group takes input whenever it is visible at all.</summary>
public sealed class CanvasGroupFader : Component
{
    [Authored] internal float fadeTime = 1;
    [Authored] internal CanvasGroup? canvasGroup;

    private float targetAlpha;
    private float startAlpha;
    private float elapsedTime;

    public float FadeTime => fadeTime;

    public float Alpha => Group.Alpha;

    private CanvasGroup Group => canvasGroup ??= Require<CanvasGroup>();

    public void Init() => canvasGroup = Group;

    public void Fade(float target) => (elapsedTime, startAlpha, targetAlpha) = (0, Alpha, target);

    /// <summary>Jumps to an alpha. A fade still under way carries on toward it.</summary>
    public void SetAlpha(float alpha) => Group.Alpha = targetAlpha = alpha;

    protected override void Awake() => Init();

    protected override void Update()
    {
        Group.Alpha = Scalar.Lerp(startAlpha, targetAlpha, fadeTime > 0 ? elapsedTime / fadeTime : 1);
        elapsedTime += Clock.RealDelta;
        Group.Interactable = Group.BlocksPointer = Alpha > 0;
    }
}
