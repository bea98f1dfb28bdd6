/*
 * Reads the module kinds and fusing settings from one JSON file on first use and keeps them, so
 * later callers share the same objects. AddTo gives the scene an inventory with one new Module for
 * each kind.
 */
namespace Quorvel.Content;

/// <summary>The seven kinds of module and the cost of fusing them.</summary>
public static class ModuleContent
{
    private const string File = "weapons/modules.json";

    public static IReadOnlyList<ModuleSettingsSO> Kinds =>
        field ??= [.. ContentData.Read<ModuleSettingsSO[]>(File, "kinds").Select(WithIcon)];

    public static ModulesFusingConfiguration Fusing => field ??= ContentData.Read<ModulesFusingConfiguration>(File, "fusing");

    public static void AddTo(SceneBuilder scene) =>
        scene.Add("Modules").Add(new ModuleInventory { _modules = [.. Kinds.Select(kind => new Module(kind))] });

    private static ModuleSettingsSO WithIcon(ModuleSettingsSO kind)
    {
        kind.Icon = Icons.Of(kind.ModuleType);
        return kind;
    }
}
