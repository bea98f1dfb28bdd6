/*
 * Turns each window's shown flag into a list of names that tests can compare.
 */
namespace Quorvel.Tests;

/// <summary>The windows between levels, by the names their titles give them.</summary>
internal static class Screens
{
    public static IEnumerable<string> Shown()
    {
        // Flags are read during the call, and names keep this order: Equipment comes before
        // Modules whichever opened first.
        var hub = UICanvas.Instance;
        (string Name, bool Shown)[] screens =
        [
            ("Chart", hub.CampaignScreen.IsShown),
            ("Equipment", hub.EquipmentWindow.IsShown),
            ("Modules", hub.ModulesScreen.IsShown),
            ("Skins", hub.SkinSelectionWindow!.IsShown),
            ("Store", hub.StoreWindow!.IsShown),
            ("Compendium", CompendiumManager.Instance.IsShown),
        ];
        return screens.Where(screen => screen.Shown).Select(screen => screen.Name);
    }
}
