/*
 * Draws a module, or an empty slot, and toggles its selection on click. Configure sets what the
 * tile stands for; OnClickButton lets the click through if the tile can be chosen, and
 * ChangeButtonState flips the state and raises the matching event. DeSelect only redraws, so an
 * owner can clear tiles without hearing back from them.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>A tile that shows a module and can be selected: a tier of the stock (slot 0), or one of the weapon's slots.</summary>
public sealed class ModuleSlot : Component
{
    private static readonly int EmptyState = Animator.Hash("Empty");
    private static readonly int NormalState = Animator.Hash("Normal");
    private static readonly int DisabledState = Animator.Hash("Disabled");
    private static readonly int SelectedState = Animator.Hash("Selected");
    private static readonly int EmptySelectedState = Animator.Hash("EmptySelected");

    [Authored] internal Animator animator = null!;
    [Authored] internal Label description = null!;
    [Authored] internal Image iconContainer = null!;
    [Authored] internal Image icon = null!;

    private bool _isSelected;

    public event Action<Module?, int, int>? OnSelected;

    public event Action<Module?, int, int>? OnDeSelected;

    public Module? Module { get; private set; }

    public int Tier { get; private set; }

    public int WeaponSlot { get; private set; }

    /// <summary>
    /// A weapon slot can be chosen even when empty, so that it can be filled; a stock tile needs at
    /// least one module held. With no module the comparison is null &gt; 0, which is false.
    /// </summary>
    private bool CanBeChosen => WeaponSlot > 0 || Module?.Amount(Tier) > 0;

    public void Configure(Module? module, int tier, int weaponSlot)
    {
        (Module, Tier, WeaponSlot) = (module, tier, weaponSlot);

        // It is drawn unselected, so the next click has to select it.
        _isSelected = false;
        if (module == null)
        {
            // The text and images keep their former content here; only the animator state shows
            // that the slot is empty.
            animator.Play(EmptyState);
            return;
        }

        description.Text = module.BonusText(tier);
        module.Draw(tier, iconContainer, icon);
        animator.Play(CanBeChosen ? NormalState : DisabledState);
    }

    public void OnClickButton()
    {
        if (CanBeChosen)
        {
            ChangeButtonState();
        }
    }

    /// <summary>
    /// Toggles without asking CanBeChosen, which is checked in OnClickButton.
    /// </summary>
    public void ChangeButtonState()
    {
        if (_isSelected)
        {
            DeSelect();
            OnDeSelected?.Invoke(Module, Tier, WeaponSlot);
            return;
        }

        _isSelected = true;
        animator.Play(Module == null ? EmptySelectedState : SelectedState);
        OnSelected?.Invoke(Module, Tier, WeaponSlot);
    }

    public void DeSelect()
    {
        if (WeaponSlot > 0)
        {
            Log.Info("DeSelect weaponSlot: " + WeaponSlot);
        }

        _isSelected = false;
        // Normal is played whatever the count held, so an owner of stock tiles must skip the tiers
        // with none.
        animator.Play(Module == null ? EmptyState : NormalState);
    }
}
