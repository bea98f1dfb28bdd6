using System.Globalization;

namespace Quorvel.Gameplay.UI;

/// <summary>How every tile shows a module of a tier.</summary>
internal static class ModuleDisplay
{
    public static string BonusText(this Module module, int tier) =>
        string.Format(CultureInfo.InvariantCulture, module.Settings.BonusDescription, module.Impact(tier));

    /// <summary>The kind's sign in black, on a ground of the tier's colour.</summary>
    public static void Draw(this Module module, int tier, Image iconContainer, Image icon)
    {
        (icon.Sprite, icon.Color) = (module.Settings.Icon, Color.Black);
        iconContainer.Color = Module.GetColor(tier);
    }
}
