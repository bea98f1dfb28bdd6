/*
 * Draws a row for one kind of module and toggles its selection on click. Configure fills the row
 * from the module, and OnClickButton flips the state and reports the module through one of two
 * events. The owner clears a row through DeSelect, which reports nothing.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>One kind of module in the list, with the count held of each tier.</summary>
public sealed class ModuleListItem : Component
{
    private static readonly int NormalState = Animator.Hash("Normal");
    private static readonly int SelectedState = Animator.Hash("Selected");
    private static readonly Color IconTint = new(0.5f, 0.5f, 0.5f, 1);

    [Authored] internal Animator animator = null!;
    [Authored] internal Label name = null!;
    [Authored] internal Label description = null!;
    [Authored] internal Label[] tiers = [];
    [Authored] internal Image icon = null!;

    private bool _isSelected;

    public event Action<Module>? OnSelected;

    public event Action<Module>? OnDeSelected;

    public Module Module { get; private set; } = null!;

    public void Configure(Module module)
    {
        Module = module;
        name.Text = module.Settings.DisplayName;
        // The placeholder for the figure is cut out, since the row stands for the kind and not for
        // one tier.
        description.Text = module.Settings.BonusDescription.Replace("{0}", "");
        (icon.Sprite, icon.Color) = (module.Settings.Icon, IconTint);
        // Tiers count from 1 and labels from 0, so tiers[0] shows Amount(1).
        for (var i = 0; i < tiers.Length; i++)
        {
            tiers[i].Text = module.Amount(i + 1).ToString();
        }
    }

    public void Show() => DeSelect();

    /// <summary>
    /// Raises no event; OnClickButton does that itself when the player was the one to deselect.
    /// </summary>
    public void DeSelect()
    {
        _isSelected = false;
        animator.Play(NormalState);
    }

    public void OnClickButton()
    {
        if (_isSelected)
        {
            DeSelect();
            OnDeSelected?.Invoke(Module);
            return;
        }

        _isSelected = true;
        animator.Play(SelectedState);
        OnSelected?.Invoke(Module);
    }
}
