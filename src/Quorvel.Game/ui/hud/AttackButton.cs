namespace Quorvel.UI;

/// <summary>Puts the melee weapon in hand on the attack button, so that the button shows what a press swings.</summary>
public sealed class AttackButton : Component
{
    [Authored] internal Image icon = null!;

    protected override void Awake()
    {
        WeaponController.WeaponChanged += Show;
        Show(WeaponController.CurrentWeapon);
    }

    protected override void OnDestroy() => WeaponController.WeaponChanged -= Show;

    private void Show(PlayerWeapon? weapon)
    {
        if (weapon?.WeaponSettings.PreviewSprite is { } sprite)
        {
            icon.Sprite = sprite;
        }
    }
}
