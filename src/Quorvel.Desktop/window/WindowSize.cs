/*
 * Parses the --size option into a width and height. The default, the limits and the error text
 * come from the same members, and ToString writes the form that the parser reads.
 */
using System.CommandLine;

namespace Quorvel.Desktop;

/// <summary>A window's size in pixels, as command lines give it.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 240);

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size, as WIDTHxHEIGHT.",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // Both ends of the range count: 800x600 passes, while 800X600, 800x600x2 and 300x600
            // fall through to the error.
            if (result.Tokens[0].Value.Split('x') is [var across, var down]
                && int.TryParse(across, out int width) && width >= Smallest.Width && width <= Largest
                && int.TryParse(down, out int height) && height >= Smallest.Height && height <= Largest)
            {
                return new WindowSize(width, height);
            }
            result.AddError($"--size takes WIDTHxHEIGHT, from {Smallest} to {Largest}x{Largest}.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";
}
