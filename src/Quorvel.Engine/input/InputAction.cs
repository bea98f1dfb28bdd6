namespace Quorvel.Engine;

/// <summary>Four keys that together give a direction.</summary>
public readonly record struct KeyPad(Key Up, Key Left, Key Down, Key Right);

/// <summary>
/// Something the player can ask for, by key, pointer button or on-screen control. While enabled it is read at the start of
/// each frame: a press raises <see cref="Started"/> then <see cref="Performed"/>, a new direction raises
/// <see cref="Performed"/> again, and letting go raises <see cref="Cancelled"/>.
/// </summary>
public sealed class InputAction : Asset
{
    private static readonly List<InputAction> Known = [];

    // The enabled on-screen controls that stand for it.
    private readonly List<CanvasElement> controls = [];

    private Vector2 sent;
    private bool tapped;

    public InputAction(string name) => Name = name;

    public event Action? Started;

    public event Action? Performed;

    public event Action? Cancelled;

    public Key[] Keys { get; init; } = [];

    public KeyPad[] Pads { get; init; } = [];

    /// <summary>The short name of the first binding, for key badges and hints: "R", "Space", "RMB", "WASD".</summary>
    public string KeyName { get => field ??= NameOfBinding(); init; }

    /// <summary>
    /// Set for an action that on-screen controls stand for: its keys then act only while one of them is offered (see
    /// <see cref="CanvasElement.IsOffered"/>), so that no key does what the screen does not offer.
    /// </summary>
    public bool KeysNeedControl { get; init; }

    /// <summary>Whether its keys act now.</summary>
    public bool KeysAct => !KeysNeedControl || controls.Exists(static control => control.IsOffered);

    public bool Enabled { get; private set; }

    /// <summary>A direction no longer than 1; (1, 0) for a held key.</summary>
    public Vector2 Value { get; private set; }

    public bool IsPressed => Value != default;

    public void Enable()
    {
        Enabled = true;
        if (!Known.Contains(this))
        {
            Known.Add(this);
        }
    }

    public void Disable()
    {
        (Enabled, sent, tapped) = (false, default, false);
        Take(default);
    }

    /// <summary>Holds the action at a value, as an on-screen control does, until zero is sent.</summary>
    public void Send(Vector2 value)
    {
        sent = value;
        tapped |= Enabled && value != default;
    }

    /// <summary>Called by an on-screen control when it is enabled: while it is offered, the keys act.</summary>
    public void AddControl(CanvasElement control)
    {
        if (!controls.Contains(control))
        {
            controls.Add(control);
        }
    }

    /// <summary>Called by an on-screen control when it is disabled.</summary>
    public void RemoveControl(CanvasElement control) => controls.Remove(control);

    internal static void UpdateAll()
    {
        for (var i = 0; i < Known.Count; i++)
        {
            if (Known[i].Enabled)
            {
                Known[i].Take(Known[i].Read());
            }
        }
    }

    private Vector2 Read()
    {
        var direction = sent;
        var keysAct = KeysAct;
        foreach (var pad in Pads)
        {
            direction += keysAct ? new Vector2(Held(pad.Right) - Held(pad.Left), Held(pad.Up) - Held(pad.Down)) : default;
        }

        // A press that began and ended within one frame still counts.
        var pressed = tapped && Pads.Length == 0;
        tapped = false;
        foreach (var key in Keys)
        {
            pressed |= keysAct && Input.IsHeld(key);
        }

        return pressed ? Vector2.UnitX : direction / MathF.Max(1, direction.Length());
    }

    private void Take(Vector2 value)
    {
        if (value == Value)
        {
            return;
        }

        var starts = !IsPressed;
        Value = value;
        Raise(starts ? Started : null);
        Raise(IsPressed ? Performed : Cancelled);
    }

    private string NameOfBinding() => (Pads, Keys) switch
    {
        ([var pad, ..], _) => $"{pad.Up}{pad.Left}{pad.Down}{pad.Right}",
        (_, [Key.MouseLeft, ..]) => "LMB",
        (_, [Key.MouseRight, ..]) => "RMB",
        (_, [var key, ..]) => key.ToString(),
        _ => "",
    };

    private static int Held(Key key) => Input.IsHeld(key) ? 1 : 0;

    private void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }
}
