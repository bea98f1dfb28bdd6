namespace Quorvel.Tools;

/// <summary>
/// Plays like a cat on the keyboard: random keys held and let go, the developer keys among them, clicks anywhere and on
/// whatever button is in sight, drags and the wheel, across the chart, the levels and every screen they open.
/// </summary>
public sealed class RandomHands(GameDriver game, int seed)
{
    private static readonly Key[] keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.R, Key.Q, Key.E, Key.F,
        Key.I, Key.P, Key.U, Key.O, Key.Escape, Key.Enter, Key.Tab, Key.Backspace, Key.Digit1, Key.Digit2, Key.MouseRight,
        Key.LeftShift,
    ];

    private readonly Random chance = new(seed);
    private readonly HashSet<Key> held = [];

    public int Presses { get; private set; }

    public int Clicks { get; private set; }

    public int Frames { get; private set; }

    /// <summary>Frames in which game time went on: neither frozen nor paused.</summary>
    public int MovingFrames { get; private set; }

    public int LevelsEntered { get; private set; }

    /// <summary>Names of the buttons that were clicked, each once.</summary>
    public SortedSet<string> ButtonsClicked { get; } = new(StringComparer.Ordinal);

    /// <summary>Plays for this much game time, counted in frames whatever the time scale.</summary>
    public void Play(float seconds)
    {
        var wasLoaded = Map.IsLoaded;
        for (var end = Frames + Scalar.CeilToInt(seconds * Clock.UpdatesPerSecond); Frames < end; Frames++)
        {
            Act();
            MovingFrames += Clock.TimeScale > 0 ? 1 : 0;
            game.Step();
            if (Map.IsLoaded && !wasLoaded)
            {
                LevelsEntered++;
            }

            wasLoaded = Map.IsLoaded;
        }

        foreach (var key in held)
        {
            game.Release(key);
        }

        held.Clear();
        game.Step();
    }

    private void Act()
    {
        var roll = chance.NextDouble();
        if (roll < 0.03)
        {
            // A button in sight, so that the screens behind the buttons get their turn.
            var buttons = game.Buttons.ToList();
            if (buttons.Count > 0)
            {
                var button = buttons[chance.Next(buttons.Count)];
                ButtonsClicked.Add(button.SceneObject.Name);
                Click(Sight.PointOn(button)!.Value);
            }
        }
        else if (roll < 0.05)
        {
            Click(new Vector2(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height));
        }
        else if (roll < 0.10)
        {
            var key = keys[chance.Next(keys.Length)];
            game.Hold(key);
            Presses++;
            if (!held.Add(key) || chance.NextDouble() < 0.5)
            {
                game.Release(key);
                held.Remove(key);
            }
        }
        else if (roll < 0.13 && held.Count > 0)
        {
            var key = held.ElementAt(chance.Next(held.Count));
            game.Release(key);
            held.Remove(key);
        }
        else if (roll < 0.14)
        {
            Input.SendWheel(chance.Next(-3, 4));
        }
        else if (roll < 0.16)
        {
            Input.SendPointer(Input.Pointer + new Vector2(chance.Next(-200, 201), chance.Next(-200, 201)));
        }
        else if (roll < 0.163 && game.Chart.IsShown && !Map.IsLoaded && game.ActiveLocations is { Count: > 0 } open)
        {
            // Now and then a ship within reach, so that the levels get their share of the mess.
            if (Sight.PointOn(CampaignScreen.ButtonAt(open[chance.Next(open.Count)].Position)) is { } ship)
            {
                Click(ship);
                if (Sight.PointOn(game.Chart.buttonPlay) is { } play)
                {
                    Click(play);
                }
            }
        }
    }

    private void Click(Vector2 point)
    {
        Input.SendPointer(point);
        game.Hold(Key.MouseLeft);
        game.Step();
        game.Release(Key.MouseLeft);
        Clicks++;
        Frames++;
    }
}
