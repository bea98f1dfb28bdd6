using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Looks for button presses in the X server's event queue. The window library keeps only each button's latest state, so
/// it loses a click that begins and ends within one frame, as a tap on a touchpad does.
/// </summary>
internal static unsafe class QueuedClicks
{
    private const int ButtonPress = 4;

    // Where a button event keeps its button's number, counted in 32-bit words on a 64-bit machine.
    private const int ButtonWord = 21;
    private const int EventWords = 48;

    private static readonly Key[] buttons = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];
    private static readonly nint display = FindDisplay();

    public static void Peek(HashSet<Key> pressed)
    {
        if (display == 0)
        {
            return;
        }

        int seen = 0;
        int* unused = stackalloc int[EventWords];
        XCheckIfEvent(display, unused, &Note, &seen);
        for (int button = 1; button < buttons.Length; button++)
        {
            if ((seen & 1 << button) != 0)
            {
                pressed.Add(buttons[button]);
            }
        }
    }

    /// <summary>Accepts no event, so that all stay queued for the library.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint connection, int* queued, int* seen)
    {
        if (queued[0] == ButtonPress && queued[ButtonWord] < buttons.Length)
        {
            *seen |= 1 << queued[ButtonWord];
        }
        return 0;
    }

    private static nint FindDisplay() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && NativeLibrary.TryLoad("libGL.so.1", out nint library)
            && NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out nint current)
            ? ((delegate* unmanaged<nint>)current)()
            : 0;

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(nint connection, int* found, delegate* unmanaged<nint, int*, int*, int> accepts, int* state);
}
