namespace Quorvel.Content;

/// <summary>
/// The panel that stands in for an ad video: three seconds of real time over everything, taking every click. Closing it
/// early earns nothing. Its notices come from its own updates, so always on a later frame than the request.
/// </summary>
public sealed class StandInAdvert : Component
{
    [Authored] internal SceneObject content = null!;
    [Authored] internal Label heading = null!;
    [Authored] internal Label countdown = null!;
    [Authored] internal Image fill = null!;
    [Authored] internal float seconds = 3;

    private Notices? notices;
    private bool rewarded;
    private bool opened;
    private float elapsed;
    private int playFrame;

    public bool IsPlaying => notices is not null;

    public void Play(bool rewarded, Notices notices)
    {
        (this.rewarded, this.notices, opened, elapsed, playFrame) = (rewarded, notices, false, 0, Clock.Frame);
        heading.Text = rewarded ? "Rewarded video" : "Advert break";
        content.SetActive(true);
        Refresh();
    }

    /// <summary>The close button: before the end, there is no reward.</summary>
    public void Close() => End(finished: false);

    protected override void Awake() => content.SetActive(false);

    protected override void Update()
    {
        if (notices is not { } playing || Clock.Frame == playFrame)
        {
            return;
        }

        if (!opened)
        {
            opened = true;
            playing.Opened();
            playing.Impression();
            return;
        }

        elapsed += Clock.RealDelta;
        Refresh();
        if (elapsed >= seconds)
        {
            End(finished: true);
        }
    }

    private void Refresh()
    {
        var left = Math.Max(0, seconds - elapsed);
        countdown.Text = rewarded
            ? $"Reward in {MathF.Ceiling(left):0} s. Closing now earns nothing."
            : $"The game goes on in {MathF.Ceiling(left):0} s.";
        fill.Amount = Scalar.Clamp01(elapsed / seconds);
    }

    private void End(bool finished)
    {
        if (notices is not { } playing)
        {
            return;
        }

        notices = null;
        content.SetActive(false);
        if (!opened)
        {
            playing.Opened();
        }

        if (finished && rewarded)
        {
            playing.Rewarded?.Invoke();
        }

        playing.Closed();
    }

    /// <summary>What the client hears of one showing.</summary>
    public sealed record Notices(Action Opened, Action? Rewarded, Action Closed, Action Impression);
}
