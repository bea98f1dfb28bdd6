/*
 * Turns the window library's state into key changes, pointer, wheel and text for the engine. Poll
 * gathers the presses since the last poll; Send, called after it, compares them and the present
 * state with what was last sent. A Poll without a Send drops its presses at the next Poll.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Passes the window's keys, pointer, wheel and typing on to <see cref="Input"/>.</summary>
internal sealed class WindowInput
{
    private static readonly Key[] keys = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Runs parallel to keys, so one index serves both, and held as well.
    /// </summary>
    private static readonly KeyboardKey[] keyboardKeys = [.. keys.Select(KeyboardKeyOf)];

    private readonly bool[] held = new bool[keys.Length];

    // A press that is over again by the time of the poll leaves no trace in the held state.
    private readonly HashSet<Key> pressed = [];

    public void Poll()
    {
        pressed.Clear();
        // Must come before the library polls, which empties the event queue.
        QueuedClicks.Peek(pressed);
        Raylib.PollInputEvents();
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (keyboardKeys.AsSpan().IndexOf((KeyboardKey)code) is >= 0 and var index)
            {
                pressed.Add(keys[index]);
            }
        }
    }

    public void Send()
    {
        var pointer = Raylib.GetMousePosition();
        Input.SendPointer(new Vector2(pointer.X, Screen.Height - pointer.Y));
        Input.SendWheel(Raylib.GetMouseWheelMoveV().Y);
        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            Input.SendText(char.ConvertFromUtf32(character));
        }

        for (int i = 0; i < keys.Length; i++)
        {
            // A tap already over sends down here and up below; a key let go and pressed again
            // sends up, then down.
            if (pressed.Contains(keys[i]))
            {
                Change(i, down: false);
                Change(i, down: true);
            }
            Change(i, keys[i] >= Key.MouseLeft
                ? Raylib.IsMouseButtonDown((MouseButton)(keys[i] - Key.MouseLeft))
                : Raylib.IsKeyDown(keyboardKeys[i]));
        }
    }

    private void Change(int index, bool down)
    {
        if (held[index] != down)
        {
            held[index] = down;
            Input.SendKey(keys[index], down);
        }
    }

    private static KeyboardKey KeyboardKeyOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.MouseLeft => KeyboardKey.Null,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
