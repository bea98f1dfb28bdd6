using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Content;

/// <summary>
/// The game's icons, drawn on a grid of 64 with y down and painted only when shown. Plain ones are white, for an image's
/// colour to tint; things (weapons, modules, currencies, skills, loot) carry their own colours. Add more in a partial file.
/// </summary>
public static partial class Icons
{
    private const float Grid = 64;
    private const float Line = 5;

    private static readonly Dictionary<string, Sprite> Made = [];
    private static readonly HashSet<Sprite> Plain = [];

    /// <summary>Every icon that a property of this class names.</summary>
    public static IEnumerable<Sprite> All => typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(Sprite))
        .Select(property => (Sprite)property.GetValue(null)!)
        .Concat(WeaponKinds.All.Select(kind => kind.Icon));

    /// <summary>The icon of the given property name, for data files.</summary>
    public static Sprite Named(string name) =>
        typeof(Icons).GetProperty(name)?.GetValue(null) as Sprite
        ?? WeaponKinds.All.FirstOrDefault(kind => kind.Type.ToString() == name)?.Icon
        ?? throw new KeyNotFoundException($"No icon is named '{name}'.");

    /// <summary>Whether the icon is white and meant to be tinted.</summary>
    public static bool IsPlain(Sprite icon) => Plain.Contains(icon);

    /// <summary>Declares a plain icon: <c>public static Sprite Dot => Sign(p => p.Circle(32, 32, 8));</c></summary>
    private static Sprite Sign(Action<Painter> paint, [CallerMemberName] string name = "")
    {
        var icon = Icon(paint, name);
        Plain.Add(icon);
        return icon;
    }

    /// <summary>Declares an icon with colours of its own.</summary>
    internal static Sprite Icon(Action<Painter> paint, [CallerMemberName] string name = "")
    {
        if (!Made.TryGetValue(name, out var icon))
        {
            Made[name] = icon = new Sprite(name, new Vector2(Grid), paint);
        }

        return icon;
    }
}
