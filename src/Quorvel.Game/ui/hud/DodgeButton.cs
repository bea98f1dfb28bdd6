namespace Quorvel.UI;

/// <summary>Dims the dodge button while the dodge cools down.</summary>
public sealed class DodgeButton : Component
{
    [Authored] internal Button dodgeButton = null!;

    private DodgeAction? _dodge;

    protected override void Awake()
    {
        dodgeButton.Interactable = true;
        PlayerController.OnSpawn += OnSpawn;
    }

    protected override void OnDestroy()
    {
        PlayerController.OnSpawn -= OnSpawn;
        _dodge?.OnCooldownChanged -= OnCooldownChanged;
    }

    private void OnSpawn()
    {
        _dodge?.OnCooldownChanged -= OnCooldownChanged;
        _dodge = PlayerController.Instance?.DodgeAction;
        _dodge?.OnCooldownChanged += OnCooldownChanged;

        // The last level may have ended in the middle of a cooldown.
        OnCooldownChanged(_dodge is { IsOnCooldown: true });
    }

    private void OnCooldownChanged(bool isOnCooldown) => dodgeButton.Interactable = !isOnCooldown;
}
