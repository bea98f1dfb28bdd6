using System.Globalization;

namespace Quorvel;

/// <summary>Small operations on vectors, lists and numbers that the whole game shares.</summary>
public static partial class Utility
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 YZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector2 YX(this Vector3 v) => new(v.Y, v.X);

    public static Vector2 ZX(this Vector3 v) => new(v.Z, v.X);

    public static Vector2 ZY(this Vector3 v) => new(v.Z, v.Y);

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>The position of the first match, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> sequence, Func<T, bool> predicate)
    {
        var index = 0;
        foreach (var element in sequence)
        {
            if (predicate(element))
            {
                return index;
            }

            index++;
        }

        return -1;
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>A shuffled view: every enumeration shuffles what the source holds at that moment.</summary>
    public static IEnumerable<T> Randomize<T>(this IEnumerable<T> sequence)
    {
        var elements = sequence.ToArray();
        var random = new Random(EngineRandom.NextSeed());
        for (var n = elements.Length; n > 1; n--)
        {
            elements.Swap(n - 1, random.Next(n));
        }

        foreach (var element in elements)
        {
            yield return element;
        }
    }

    /// <summary>Runs an action after some game time, unless the component's object is switched off first.</summary>
    public static Routine Invoke(this Component component, Action action, float delay) =>
        component.StartRoutine(InvokeAfter(action, delay));

    /// <summary>Thousands set apart by blanks, as in 1 234 567.</summary>
    public static string FormatWithSpaces(this int value) =>
        value == 0 ? "0" : value.ToString("#,#", CultureInfo.InvariantCulture).Replace(',', ' ');

    private static IEnumerator InvokeAfter(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
