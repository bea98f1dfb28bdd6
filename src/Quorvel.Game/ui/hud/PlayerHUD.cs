/*
 * Binds the health, armor and status displays to the spawned player. Each spawn runs Initialize,
 * which moves the subscriptions over if the player is a new one and then redraws the values in
 * either case; between spawns the events keep them current.
 */
namespace Quorvel.UI;

/// <summary>The character's health, armor and statuses. It binds to each player that spawns.</summary>
public sealed class PlayerHUD : Component
{
    public const int BaseHealth = 12;

    [Authored] internal PlayerStatusTab statusTab = null!;
    [Authored] internal AnimatedBar healthBar = null!;
    [Authored] internal Label healthText = null!;
    [Authored] internal AnimatedBar armorBar = null!;

    private PlayerController? _controller;

    /// <summary>
    /// Valid only once a player is bound, since it reads through _controller.
    /// </summary>
    public HealthSystem HealthSystem => _controller!.HealthSystemReference;

    public void Initialize()
    {
        if ((PlayerController.Instance ?? Scene.Find<PlayerController>()) is not { } player)
        {
            return;
        }

        if (player != _controller)
        {
            // Must come before Bind, because Unbind reaches the old player's health system through
            // the field that Bind replaces.
            Unbind();
            Bind(player);
        }

        OnMaxHealthChanged(HealthSystem.CurrentHealth, HealthSystem.MaxHealth);
        RefreshArmor(HealthSystem.CurrentArmor);
    }

    /// <summary>The values are shares of the maximum.</summary>
    public void RefreshHealth(float oldValue, float newValue, string displayName)
    {
        healthBar.ChangeValue(oldValue, newValue);

        // Less than one point of health is death, so only whole points count.
        healthText.Text = $"{Math.Max(0, (int)HealthSystem.CurrentHealth)} / {HealthSystem.MaxHealth}";
    }

    public void RefreshArmor(float currentArmor)
    {
        armorBar.SceneObject.SetActive(HealthSystem.MaxArmor > 0);
        // A player without armor has the bar hidden, and the division by 0 is skipped.
        if (HealthSystem.MaxArmor != 0)
        {
            var share = currentArmor / HealthSystem.MaxArmor;
            armorBar.ChangeValue(share, share);
        }
    }

    protected override void Awake() => PlayerController.OnSpawn += Initialize;

    protected override void OnDestroy()
    {
        Unbind();
        PlayerController.OnSpawn -= Initialize;
    }

    private void Bind(PlayerController player)
    {
        // Set first, as the HealthSystem used below depends on it.
        _controller = player;
        player.OnHealthChange += RefreshHealth;
        player.StatusAdded += OnStatusAdded;
        HealthSystem.OnArmorChanged += RefreshArmor;
        HealthSystem.OnMaxHealthChanged += OnMaxHealthChanged;
        statusTab.BuildStatuses(player);
    }

    private void Unbind()
    {
        if (_controller != null)
        {
            _controller.OnHealthChange -= RefreshHealth;
            _controller.StatusAdded -= OnStatusAdded;
            HealthSystem.OnArmorChanged -= RefreshArmor;
            HealthSystem.OnMaxHealthChanged -= OnMaxHealthChanged;
        }
    }

    private void OnMaxHealthChanged(float current, int maximum)
    {
        // A health of 9 out of 12 gives 0.75; a maximum of 0 or less gives an empty bar instead of
        // a division by 0.
        var share = maximum > 0 ? current / maximum : 0;
        RefreshHealth(share, share, "");
    }

    private void OnStatusAdded(BaseStatus status) => status.HandleUIOnStart(statusTab);
}
