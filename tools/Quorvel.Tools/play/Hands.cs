namespace Quorvel.Tools;

/// <summary>The autoplayer's only way into the game: keys and pointer, at a human rate.</summary>
internal sealed class Hands(GameDriver game)
{
    private const float SecondsBetweenTaps = 0.15f;
    private const float SecondsBeforeClick = 0.4f;

    private readonly Dictionary<Control, float> nextTap = [];

    /// <summary>Holds the movement keys for a direction in the world.</summary>
    public void Steer(Vector3 direction) => game.Steer(direction);

    public void LetGo() => game.StopSteering();

    /// <summary>How long, in seconds, it takes to notice a danger.</summary>
    public (float Fastest, float Slowest) Reactions { get; set; } = (0.25f, 0.5f);

    /// <summary>The controls it may use: a new player uses only what the tutorial has shown so far.</summary>
    public Func<Control, bool> Knows { get; set; } = static _ => true;

    /// <summary>Presses and releases a control over the coming frames, unless the finger is still busy with the last tap.</summary>
    public void Tap(Control control)
    {
        if (!Knows(control) || Clock.RealTime < nextTap.GetValueOrDefault(control))
        {
            return;
        }

        nextTap[control] = Clock.RealTime + SecondsBetweenTaps;
        var key = control == Control.Attack ? Key.MouseLeft : Controls.Of(control).Keys[0];
        Input.SendPointer(Screen.Size / 2);
        game.Hold(key);
        game.Release(key);
    }

    /// <summary>Clicks something on a screen, if it can be seen, reached and used. The game runs on meanwhile.</summary>
    public bool TryClick(Component? control)
    {
        if (!CanClick(control))
        {
            return false;
        }

        game.RunFor(SecondsBeforeClick);
        if (!CanClick(control))
        {
            return false;
        }

        game.ClickAt(Sight.PointOn(control!)!.Value);
        return true;
    }

    /// <summary>Clicks the button of that name or text.</summary>
    public bool TryClick(string button) => TryClick(game.TryFindButton(button));

    private static bool CanClick(Component? control) =>
        control.Exists() && Sight.IsVisible(control) && control.GetComponent<Selectable>() is null or { IsUsable: true }
        && Sight.PointOn(control) != null;
}
