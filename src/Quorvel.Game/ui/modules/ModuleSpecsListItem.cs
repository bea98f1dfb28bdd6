/*
 * Pairs a stock tile with the count held of its tier. Configure hands the tile weapon slot 0,
 * which makes it selectable only while the count is above zero. The tile's events return through
 * two handlers that drop the slot and pass on the module and tier.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>One tier in the tier list: its tile and the count held.</summary>
public sealed class ModuleSpecsListItem : Component
{
    private static readonly int NormalState = Animator.Hash("Normal");
    private static readonly int DisabledState = Animator.Hash("Disabled");

    [Authored] internal Animator animator = null!;
    [Authored] internal Label amount = null!;
    [Authored] internal ModuleSlot moduleSlot = null!;

    public event Action<Module, int>? OnSelected;

    public event Action<Module, int>? OnDeSelected;

    public Module? Module { get; private set; }

    public int Tier { get; private set; }

    public void Configure(Module module, int tierNumber)
    {
        (Module, Tier) = (module, tierNumber);
        amount.Text = "x" + module.Amount(tierNumber);
        moduleSlot.Configure(module, tierNumber, weaponSlot: 0);
        animator.Play(module.Amount(tierNumber) > 0 ? NormalState : DisabledState);
    }

    /// <summary>
    /// A tier with none held is passed over, because the tile's DeSelect would replace its Disabled
    /// look with Normal. Before the first Configure the module is null and the test is false too.
    /// </summary>
    public void DeSelect()
    {
        if (Module?.Amount(Tier) > 0)
        {
            moduleSlot.DeSelect();
        }
    }

    protected override void Awake()
    {
        moduleSlot.OnSelected += ModuleSlotOnSelected;
        moduleSlot.OnDeSelected += ModuleSlotOnDeSelected;
    }

    private void ModuleSlotOnSelected(Module? module, int tier, int weaponSlot)
    {
        Log.Info($"ModuleSpecsListItem OnSelected: {tier}");
        // The module is not null here: Configure takes only a real one, and a tile in slot 0
        // without a module ignores clicks.
        OnSelected?.Invoke(module!, tier);
    }

    private void ModuleSlotOnDeSelected(Module? module, int tier, int weaponSlot)
    {
        Log.Info($"ModuleSpecsListItem OnDeselected: {tier}");
        OnDeSelected?.Invoke(module!, tier);
    }
}
