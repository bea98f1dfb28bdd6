/*
 * Mirrors the inventory's ammo count in a label, a bar of tweened width and the look of the shoot
 * button. Awake records the authored width and colours, then calls Initialize, which subscribes to
 * the ammo value and draws; Map.OnLoaded calls Initialize again. After that a change of the value
 * leads to AmmoChanged, which reads the inventory afresh.
 */
namespace Quorvel.UI;

/// <summary>The rounds left, as a count and a bar. The shoot button dims with the last one.</summary>
public sealed class RangedWeaponAmmoBar : Component
{
    [Authored] internal Button ammoButton = null!;
    [Authored] internal Label ammoAmountText = null!;
    [Authored] internal RectTransform ammoTransform = null!;
    [Authored] internal Image barBackground = null!;
    [Authored] internal Color disabledColor;
    [Authored] internal float animationDuration = 0.25f;

    private Color _initialTextColor;
    private Color _initialBarColor;
    private float _initialWidth;
    private IntDataSO? _ammo;
    private Tween? _resize;

    public int CurrentAmmo => Inventory.Ammo.Value;

    public InventoryManager Inventory => InventoryManager.Instance;

    public void Initialize()
    {
        // Without an inventory nothing is drawn yet; the next Map.OnLoaded tries again.
        if (Inventory.IsNone())
        {
            return;
        }

        // Initialize can run many times, so a null _ammo marks that the subscription is still to
        // be made.
        if (_ammo == null)
        {
            _ammo = Inventory.Ammo;
            _ammo.OnValueChange += OnAmmoValue;
        }

        AmmoChanged();
    }

    public void AmmoChanged()
    {
        SetInteractable(CurrentAmmo > 0);
        ammoAmountText.Text = CurrentAmmo.ToString();
        // The running tween is stopped first, or two would drive the width at once. With an
        // initial width of 200, a fill of 0.5 leads to 100.
        _resize?.Stop();
        _resize = ammoTransform.TweenWidth(Inventory.GetAmmo01() * _initialWidth, animationDuration, Ease.OutCircular);
    }

    public void SetInteractable(bool state)
    {
        ammoButton.Interactable = state;
        ammoAmountText.Color = state ? _initialTextColor : disabledColor;
        barBackground.Color = state ? _initialBarColor : disabledColor;
    }

    protected override void Awake()
    {
        (_initialWidth, _initialTextColor, _initialBarColor) = (ammoTransform.SizeDelta.X, ammoAmountText.Color, barBackground.Color);
        Initialize();
        Map.OnLoaded += Initialize;
    }

    protected override void OnDestroy()
    {
        _ammo?.OnValueChange -= OnAmmoValue;
        Map.OnLoaded -= Initialize;
    }

    private void OnAmmoValue(int count) => AmmoChanged();
}
