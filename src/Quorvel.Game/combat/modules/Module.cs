/*
 * Counts the modules of one kind per tier, with tier 1 at index 0, and gives each tier's strength
 * and color. Limits and saving are left to ModuleInventory. A tier outside 1 to 5 throws in the
 * stock methods, while GetColor falls back to the first color.
 */
namespace Quorvel.Gameplay;

/// <summary>The player's stock of one kind of module. Tiers count from 1.</summary>
public sealed class Module(ModuleSettingsSO settings)
{
    public const int Tiers = 5;

    public static readonly Color ColorTier1 = new(1, 1, 1, 1);
    public static readonly Color ColorTier2 = new(0.5686275f, 0.7650111f, 0.4860761f, 1);
    public static readonly Color ColorTier3 = new(0.4352636f, 0.6590067f, 0.8666209f, 1);
    public static readonly Color ColorTier4 = new(0.5569085f, 0.4899825f, 0.7689174f, 1);
    public static readonly Color ColorTier5 = new(0.9452811f, 0.6824598f, 0.4079042f, 1);

    private readonly int[] _inventory = new int[Tiers];

    public ModuleSettingsSO Settings { get; } = settings;
    public ModuleType ModuleType => Settings.ModuleType;

    /// <summary>
    /// The live array, not a copy: a write to it changes the stock.
    /// </summary>
    internal int[] Counts => _inventory;

    public static Color GetColor(int tier) => tier switch
    {
        2 => ColorTier2,
        3 => ColorTier3,
        4 => ColorTier4,
        5 => ColorTier5,
        _ => ColorTier1,
    };

    public void Add(int tier, int amount) => _inventory[tier - 1] = Scalar.AddSaturating(_inventory[tier - 1], amount);

    /// <summary>
    /// Checks nothing: the caller must know that the stock covers the amount, as RemoveModule does.
    /// </summary>
    public void Remove(int tier, int amount) => _inventory[tier - 1] -= amount;

    public int Amount(int tier) => _inventory[tier - 1];

    /// <summary>In percent.</summary>
    public float Impact(int tier) => Settings.TierImpact[tier - 1];
}
