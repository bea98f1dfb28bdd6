/*
 * Turns the loot held by LootManager into rows, modules first and currencies after, for the list
 * on screen or as plain strings. The rows are built anew on each call, so a repeated refresh picks
 * up loot added since.
 */
namespace Quorvel;

/// <summary>Lists the modules and currencies collected in the level.</summary>
public sealed class LootDisplay : TextListDisplay
{
    public const string LootDisplayText = "{0}x {1}";
    public const string LootModuleDisplayText = "{0}x {1} (T{2})";

    public void Show()
    {
        RefreshLootCollected();
        ToggleFade(true);
    }

    public void RefreshLootCollected() => ShowRows([.. Modules(), .. Currencies()]);

    public List<string> GetListOfCollectedLoot() => [.. Modules().Concat(Currencies()).Select(row => row.Text)];

    internal static Row ModuleRow(ModuleType type, int tier, int count)
    {
        // A type unknown to the inventory leaves name and icon null, and the name prints as
        // nothing: two of tier 3 read "2x  (T3)".
        var settings = ModuleInventory.Instance.GetModuleByType(type)?.Settings;
        return new Row(string.Format(LootModuleDisplayText, count, settings?.DisplayName, tier), settings?.Icon, Module.GetColor(tier));
    }

    private static IEnumerable<Row> Modules() =>
        LootManager.Instance.CollectedModules().Select(entry => ModuleRow(entry.Module.Type, entry.Module.Tier, entry.Count));

    private static IEnumerable<Row> Currencies()
    {
        foreach (var record in LootManager.Instance.LootDict.Values)
        {
            // Records with nothing collected are skipped, as are loot types that CurrencyOf maps
            // to no currency.
            if (record.Amount > 0 && LootManager.CurrencyOf(record.LootType) is { } currency)
            {
                var name = CurrencyManager.Instance.GetCurrencyName(currency);
                yield return new Row(string.Format(LootDisplayText, record.Amount, name), record.Icon, Color.White);
            }
        }
    }
}
