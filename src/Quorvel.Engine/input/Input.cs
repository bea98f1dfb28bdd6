namespace Quorvel.Engine;

/// <summary>
/// Raw keys and pointer. The host queues changes and each update takes them in order, at most one per key, so that a
/// click shorter than a frame is still a press in one update and a release in the next.
/// </summary>
public static class Input
{
    private static readonly Queue<(Key Key, bool Down, Vector2 Pointer)> queued = [];
    private static readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] changed = new bool[held.Length];
    private static Vector2 latestPointer;
    private static float queuedWheel;
    private static string queuedText = "";

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool IsHeld(Key key) => held[(int)key];

    public static bool WasPressed(Key key) => changed[(int)key] && held[(int)key];

    public static bool WasReleased(Key key) => changed[(int)key] && !held[(int)key];

    public static void SendKey(Key key, bool down) => queued.Enqueue((key, down, latestPointer));

    public static void SendPointer(Vector2 position) => latestPointer = position;

    public static void SendWheel(float notches) => queuedWheel += notches;

    public static void SendText(string text) => queuedText += text;

    internal static void BeginFrame()
    {
        Array.Clear(changed);
        var pointer = latestPointer;
        while (queued.TryPeek(out var next) && !changed[(int)next.Key])
        {
            queued.Dequeue();
            changed[(int)next.Key] = held[(int)next.Key] != next.Down;
            held[(int)next.Key] = next.Down;

            // A button acts where it was pressed, even if the pointer has moved on since.
            pointer = next.Key >= Key.MouseLeft && changed[(int)next.Key] ? next.Pointer : pointer;
        }

        (PointerDelta, Pointer) = (pointer - Pointer, pointer);
        (Wheel, queuedWheel) = (queuedWheel, 0);
        (TypedText, queuedText) = (queuedText, "");
    }
}
