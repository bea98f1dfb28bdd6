/*
 * Shows current and maximum health and the upgrades taken. Show and Hide swap the animation and
 * attach or detach the inventory's health event, with IsVisible guarding both. UpdatePanelContent
 * reads the inventory afresh and passes its numbers to RefreshHealthBars, which lays the bars out
 * and then sets their fill through OnHealthChange. That last step depends on the _maxHealth stored
 * just before it.
 */
namespace Quorvel.Campaign.UI;

/// <summary>The drawer on the chart that shows the character's health and the run upgrades taken.</summary>
public sealed class PlayerStatusPanel : Component
{
    private const int PointsPerBar = 12;

    private static readonly int ShowState = Animator.Hash("Show");
    private static readonly int HideState = Animator.Hash("Hide");

    [Authored] internal Animator animator = null!;
    [Authored] internal AnimatedBar healthBarTop = null!;
    [Authored] internal AnimatedBar healthBarBottom = null!;
    [Authored] internal RectTransform healthBarTopBackground = null!;
    [Authored] internal RectTransform healthBarBottomBackground = null!;
    [Authored] internal float healthBarSegmentWidth;
    [Authored] internal Label textHealthAmount = null!;
    [Authored] internal UpgradesPreviewPanel upgradesPreviewPanel = null!;
    [Authored] internal SceneObject noUpgrades = null!;

    private int _maxHealth;

    public bool IsVisible { get; private set; }

    private bool HasTwoBars => _maxHealth > PointsPerBar;

    /// <summary>The lower bar holds all the health, or all that the upper bar has no room for.</summary>
    private int BottomPoints => HasTwoBars ? _maxHealth - PointsPerBar : _maxHealth;

    public void ShowOrHide()
    {
        if (IsVisible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void Show()
    {
        // The guard pairs each subscription with one removal in Hide, so a repeated Show cannot
        // attach the handler twice.
        if (!IsVisible)
        {
            IsVisible = true;
            animator.Play(ShowState);
            UpdatePanelContent();
            InventoryManager.Instance.OnHealthChanged += OnInventoryHealthChanged;
        }
    }

    public void Hide()
    {
        if (IsVisible)
        {
            IsVisible = false;
            animator.Play(HideState);
            InventoryManager.Instance.OnHealthChanged -= OnInventoryHealthChanged;
        }
    }

    public void UpdatePanelContent()
    {
        var inventory = InventoryManager.Instance;
        textHealthAmount.Text = $"{inventory.Health:0.#}/{inventory.MaxHealth}";
        RefreshHealthBars(inventory.Health, inventory.MaxHealth);
        upgradesPreviewPanel.Initialize();
        noUpgrades.SetActive(upgradesPreviewPanel.NumberOfActiveUpgrades() <= 0);
    }

    public void RefreshHealthBars(float currentHealth, int maxHealth)
    {
        // Must be set first: HasTwoBars, BottomPoints and OnHealthChange all derive from it.
        _maxHealth = maxHealth;
        healthBarTop.Initialize();
        healthBarBottom.Initialize();
        healthBarTopBackground.SceneObject.SetActive(HasTwoBars);
        healthBarTop.SceneObject.SetActive(HasTwoBars);

        // The width is per health point. A maximum of 20 gives the lower bar 20 - 12 = 8 segments,
        // while a maximum of 12 still fits in one bar of 12.
        var width = healthBarSegmentWidth * BottomPoints;
        healthBarBottomBackground.SetSize(0, width);
        healthBarBottom.ChangeSize(width);

        // A maximum of zero would make the division yield NaN or infinity, so the share becomes 0.
        // Passing it as both old and new value states the level without a change.
        var share = maxHealth > 0 ? currentHealth / maxHealth : 0;
        OnHealthChange(share, share, "");
    }

    /// <summary>The values are shares of the maximum health.</summary>
    public void OnHealthChange(float oldValue, float newValue, string displayName)
    {
        if (!HasTwoBars)
        {
            healthBarBottom.ChangeValue(oldValue, newValue, displayName);
            return;
        }

        // With a maximum of 20 and a share of 0.75, health is 15: the top gets 15 / 12, clamped to
        // 1, and the bottom (15 - 12) / 8 = 0.375. Below 12 points the bottom clamps to 0.
        float Top(float share) => Scalar.Clamp01(_maxHealth * share / PointsPerBar);
        float Bottom(float share) => Scalar.Clamp01((_maxHealth * share - PointsPerBar) / BottomPoints);
        healthBarTop.ChangeValue(Top(oldValue), Top(newValue), displayName);
        healthBarBottom.ChangeValue(Bottom(oldValue), Bottom(newValue), displayName);
    }

    private void OnInventoryHealthChanged(float health, int maxHealth)
    {
        // The arguments go unused because UpdatePanelContent reads the inventory again.
        if (SceneObject.ActiveInHierarchy)
        {
            UpdatePanelContent();
        }
    }
}
